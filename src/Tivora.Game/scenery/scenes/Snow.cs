/*
 * Drifts nine snowflakes down past a log cabin, all from one image, each set up by a local
 * function.
 */
namespace Tivora.Scenery;

public static partial class Scenes
{
    /// <summary>A log cabin on a winter evening.</summary>
    private static void Snow(Stage stage)
    {
        stage.Backdrop("bg/snow/sn_bg");
        // Smaller flakes spin faster: 60 at scale 1, 70 at 0.8 and 90 at 0.6.
        Flake(305, 112, spin: 60, 1.3f, 1.65f, scale: 1);
        Flake(190, 270, spin: 60, 1.35f, 1.6f, scale: 1);
        Flake(620, 300, spin: 60, 1.3f, 1.5f, scale: 1);
        Flake(40, 380, spin: 70, 1.2f, 1.4f, scale: 0.8f);
        Flake(330, 370, spin: 70, 1.4f, 1.75f, scale: 0.8f);
        Flake(65, 80, spin: 90, 1.2f, 1.5f, scale: 0.6f);
        Flake(510, 120, spin: 90, 1.3f, 1.65f, scale: 0.6f);
        Flake(80, 490, spin: 90, 1.2f, 1.5f, scale: 0.6f);
        Flake(490, 490, spin: 90, 1.3f, 1.65f, scale: 0.6f);

        // y only sets where on the fall from -80 to 560 a flake starts: 80 is a quarter of the
        // way, 2.5 seconds into the 10.
        void Flake(int x, int y, float spin, float swaySpeedX, float swaySpeedY, float scale) =>
            stage.Image("bg/snow/sn_snowflake", x, y).scaled(scale)
                .Drift(10, (x, -80), (x, 560), cY: y, spin: spin, swayX: (swaySpeedX, 30), swayY: (swaySpeedY, 20));
    }
}
