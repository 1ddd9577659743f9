/*
 * Floats three balloons over the mountains while an aeroplane and a flock of birds cross in
 * opposite directions.
 */
namespace Tivora.Scenery;

public static partial class Scenes
{
    /// <summary>Balloons and an aeroplane over the Alps.</summary>
    private static void Mountains(Stage stage)
    {
        stage.Backdrop("bg/mountains/mnt_bg");
        stage.Image("bg/mountains/mnt_plain", 70, 40).CrossRight(15);
        stage.Image("bg/mountains/mnt_balloon1", 283, 70).Float(60, swaySpeed: 0.5f, lift: 10);
        // The same balloon 800 further right, with the same settings, so the two move alike.
        stage.Image("bg/mountains/mnt_balloon1", 1083, 70).Float(60, swaySpeed: 0.5f, lift: 10);
        stage.Image("bg/mountains/mnt_balloon2", 420, 120).Float(40, swaySpeed: 0.4f, lift: 20);
        stage.Image("bg/common/left_birds", 700, 100).Travel(20, (1100, 240), (-200, 0), cY: 200);
    }
}
