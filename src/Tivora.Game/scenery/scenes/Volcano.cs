/*
 * Stacks an eruption from back to front: smoke drifting right, lava in a clip box, smoke drifting
 * left, then falling embers. The moving pieces each get a path and a cX or cY that picks where on
 * it they start. That way the eruption is already under way when the scene opens.
 */
namespace Tivora.Scenery;

public static partial class Scenes
{
    /// <summary>An eruption, and a rain of embers.</summary>
    private static void Volcano(Stage stage)
    {
        stage.Backdrop("bg/volcano/vlc_bg");
        stage.Image("bg/volcano/vlc_smoke2a", 400, 56).Travel(60, (-502, 56), (1302, 56), cX: 400);
        // cX -502 starts this copy at the path's beginning while the other is at 902/1804, exactly
        // half way, so they run 30 seconds apart.
        stage.Image("bg/volcano/vlc_smoke2a", -51, 56).Travel(60, (-502, 56), (1302, 56), cX: -502);

        // The box's lower edge is the crater's lip.
        var fountain = stage.ClipBox(350, 76, 600, 152);
        // The turn leans each piece the way it flies: negative for those that end to the left,
        // positive to the right.
        fountain.addImage("bg/volcano/vlc_lava1", 0, 90).turned(-20).Travel(0.6f, (0, 90), (-150, -90), cY: 50);
        fountain.addImage("bg/volcano/vlc_lava2", 0, 90).turned(-10).Travel(0.5f, (-10, 90), (-40, -90), cY: 10);
        fountain.addImage("bg/volcano/vlc_lava3", 0, 90).turned(-22).Travel(0.4f, (-5, 90), (-180, -90), cY: -10);
        fountain.addImage("bg/volcano/vlc_lava4", 0, 90).turned(4).Travel(0.51f, (-2, 90), (20, -90), cY: 70);
        fountain.addImage("bg/volcano/vlc_lava5", 0, 90).turned(-16).Travel(0.3f, (-7, 90), (-120, -90), cY: -40);
        fountain.addImage("bg/volcano/vlc_lava2", 0, 90).turned(20).Travel(0.57f, (0, 90), (120, -90), cY: -30);
        fountain.addImage("bg/volcano/vlc_lava3", 0, 90).turned(22).Travel(0.42f, (-5, 90), (180, -90), cY: 10);
        fountain.addImage("bg/volcano/vlc_lava5", 0, 90).turned(16).Travel(0.35f, (-7, 90), (90, -90), cY: -70);

        stage.Image("bg/volcano/vlc_smoke1a", 400, 44).Travel(45, (1302, 45), (-502, 45), cX: 400);
        stage.Image("bg/volcano/vlc_smoke1a", 851, 44).Travel(45, (1302, 45), (-502, 45), cX: 1302);
        (int, int)[] embers =
        [
            (70, 155), (210, 110), (80, 300), (20, 470), (500, 250), (630, 130), (700, 180),
            (500, 300), (390, 420), (530, -20), (280, -70), (740, -120), (30, -80),
        ];
        // The ember at y -120 is 40 above the top of its path, so it takes about 0.6 seconds to
        // reach it.
        foreach (var (x, y) in embers)
            stage.Image("bg/volcano/vlc_lava6", x, y).Drift(10, (x, -80), (x, 560), cY: y, swayX: (1.2f, 30), swayY: (1.5f, 10));
    }
}
