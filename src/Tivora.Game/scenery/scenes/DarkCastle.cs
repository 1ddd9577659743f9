/*
 * Layers a haunted castle: a light that changes tint, a hand that rises behind the ground, and two
 * bats.
 */
namespace Tivora.Scenery;

public static partial class Scenes
{
    /// <summary>A haunted castle, and a hand in its graveyard.</summary>
    private static void DarkCastle(Stage stage)
    {
        stage.Backdrop("bg/darkcastle/dc_bg");
        stage.Image("bg/darkcastle/dc_light", 107, 162).Pulse(2.3f, 1, 1, WHITE, 0xFF808080);
        // The hand sinks to 160, further than the box's height of 142.
        stage.ClipBox(521, 333, 59, 142)
            .addImage("bg/darkcastle/dc_hand", 0, 0).Pop((0, 160), (0, 0), cycle: 12, split: 0.1f, offset: 1);
        stage.Image("bg/darkcastle/dc_ground", 525, 400);
        Bat(stage, 112, 272, wait: 2, by: (180, -400));
        Bat(stage, 112, 272, wait: 3.1f, by: (260, -400));
    }
}
