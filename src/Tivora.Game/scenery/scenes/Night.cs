/*
 * Sets a camp under a moon that changes tint, with two sets of stars, two dark clouds and two
 * bats.
 */
namespace Tivora.Scenery;

public static partial class Scenes
{
    /// <summary>A camp under the northern lights.</summary>
    private static void Night(Stage stage)
    {
        stage.Backdrop("bg/night/ngt_bg");
        stage.Image("bg/night/ngt_moon", 205, 110).Pulse(2, 1, 1, WHITE, 0xFFCCCCDD);
        Stars(stage, "bg/night/ngt_star1", 1, (740, 120), (530, 30), (330, 230));
        Stars(stage, "bg/night/ngt_star1", 0.5f,
            (645, 60), (625, 210), (480, 95), (500, 210), (365, 128), (290, 180), (165, 210), (30, 130), (35, 25), (215, 20));
        stage.Image("bg/common/dark_cloud", 297, 132).CrossRight(60);
        stage.Image("bg/common/dark_cloud", 900, 132).CrossRight(60);
        // The bats share a direction, up and to the left, but wait 2 and 3.1, so they don't leave
        // together.
        Bat(stage, 650, 350, wait: 2, by: (-200, -400));
        Bat(stage, 420, 350, wait: 3.1f, by: (-300, -400));
    }
}
