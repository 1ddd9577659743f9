/*
 * Turns a windmill under a swinging cloud while two butterflies flutter up across the picture.
 */
namespace Tivora.Scenery;

public static partial class Scenes
{
    /// <summary>A windmill among summer flowers.</summary>
    private static void Meadow(Stage stage)
    {
        stage.Backdrop("bg/meadow/mdw_bg");
        stage.Image("bg/meadow/mdw_cloud", 165, 67).Shuttle(reach: 200, cycle: 65);
        stage.Image("bg/meadow/mdw_windmill", 274, 187).Spin(degreesPerSecond: 60);
        // The path and cY place the butterfly, not 100, 385: y 220 is 340/640 of the way up, near
        // x 355 before the sway.
        stage.Image("bg/common/butterfly", 100, 385)
            .Flutter(25, (180, 560), (510, -80), cY: 220, swayX: (1.23f, 60), swayY: (1.33f, 80));
        stage.Image("bg/common/butterfly", 100, 385)
            .Flutter(28, (660, 560), (210, -80), cY: 380, swayX: (1.15f, 60), swayY: (1.53f, 80));
    }
}
