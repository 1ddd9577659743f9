/*
 * Runs a wave, a flock of birds, a falling leaf and some glints over an autumn mill.
 */
namespace Tivora.Scenery;

public static partial class Scenes
{
    /// <summary>A water mill in autumn.</summary>
    private static void River(Stage stage)
    {
        stage.Backdrop("bg/river/rv_bg");
        stage.Image("bg/river/rv_wave", 310, 426).Wave(time: 2, wait: 1, (340, 426), (280, 426));
        stage.Image("bg/common/right_birds", 180, 160).Travel(20, (-400, 240), (1200, 0), cY: 160);
        // cY 380 is 460/640 of the fall, so the leaf starts near x 68, about 10.8 seconds into its
        // 15.
        stage.Image("bg/common/leaf", 100, 385)
            .Drift(15, (240, -80), (0, 560), cY: 380, spin: 90, swayX: (1, 100), swayY: (1.35f, 40));
        Glints(stage, (260, 315), (246, 320), (220, 320));
    }
}
