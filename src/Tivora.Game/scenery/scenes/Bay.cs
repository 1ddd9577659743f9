/*
 * Sets waves, birds and yachts moving over the backdrop, each on its own loop.
 */
namespace Tivora.Scenery;

public static partial class Scenes
{
    /// <summary>Yachts off a fishing village.</summary>
    private static void Bay(Stage stage)
    {
        stage.Backdrop("bg/bay/bay_bg");
        stage.Image("bg/bay/bay_wave1", 360, 326).Wave(2.333f, wait: 1.25f, (400, 326), (320, 326));
        stage.Image("bg/bay/bay_wave2", 616, 400).Wave(2, wait: 1, (646, 400), (586, 400));
        // An x of 50 is 450 / 1600 of the way, so the birds start about 5.6 seconds into the
        // crossing, at a y of about 158.
        stage.Image("bg/common/right_birds", 180, 160).Travel(20, (-400, 240), (1200, -50), cX: 50);
        // Swings between x 610 and 910, and starts near the right end, at about 894, because of
        // the 2 seconds' offset.
        stage.Image("bg/bay/bay_yacht1", 760, 270).Shuttle(reach: 150, cycle: 27, offset: 2);
        stage.Image("bg/bay/bay_yacht2", 700, 270).Shuttle(reach: 270, cycle: 22, offset: 2);
    }
}
