/*
 * Lays out a night sky over a town: a moon that changes tint, five sets of stars, two dark clouds,
 * two bats and a UFO.
 */
namespace Tivora.Scenery;

public static partial class Scenes
{
    /// <summary>A full moon over the roofs of an old town.</summary>
    private static void Moon(Stage stage)
    {
        stage.Backdrop("bg/moon/moon_bg");
        // Both scales are 1, so the moon keeps its size and only its colour changes.
        stage.Image("bg/moon/moon_moon", 230, 175).Pulse(2, 1, 1, WHITE, 0xFFCCCCDD);
        Stars(stage, "bg/moon/moon_star", 1, (660, 40), (710, 130), (605, 220), (435, 230), (380, 340), (760, 270));
        Stars(stage, "bg/moon/moon_star", 0.5f, (64, 40), (36, 260), (540, 30), (790, 60), (780, 180));
        Stars(stage, "bg/moon/moon_star", 0.4f, (290, 20), (20, 20), (40, 90), (650, 130));
        Stars(stage, "bg/moon/moon_star", 0.2f, (80, 370), (210, 330), (310, 395), (540, 315));
        Stars(stage, "bg/moon/moon_star", 0.1f, (475, 360), (570, 380), (650, 330));
        stage.Image("bg/common/dark_cloud", 306, 340).CrossRight(60);
        stage.Image("bg/common/dark_cloud", 900, 340).CrossRight(60);
        Bat(stage, 650, 420, wait: 2, by: (-200, -500));
        Bat(stage, 420, 420, wait: 3.1f, by: (-300, -500));
        // It flies right to left from cX 484, 616/1300 of the way along, so about 7.1 of its 15
        // seconds are already gone.
        stage.Image("bg/moon/moon_ufo", 484, 112)
            .Rock(15, (1100, 112), (-200, 112), cX: 484, cycle: 0.8f, angle: 10, swayY: (2, 30));
    }
}
