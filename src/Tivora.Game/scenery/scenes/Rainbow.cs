/*
 * Wobbles a glinting pot of gold, drops three rocking stars and moves two balls around their
 * places.
 */
namespace Tivora.Scenery;

public static partial class Scenes
{
    /// <summary>Islands in the sky, and the pot of gold.</summary>
    private static void Rainbow(Stage stage)
    {
        stage.Backdrop("bg/rainbow/rb_bg");
        stage.Image("bg/rainbow/rb_pot", 754, 426).Wobble(speed: 0.85f, spread: 15);
        Glints(stage, (730, 420), (750, 430), (770, 420));
        // cY spreads the stars over the fall from -80 to 560: 20, 270 and 450 start them about
        // 1.9, 6.6 and 9.9 seconds into their 12.
        stage.Image("bg/rainbow/rb_star1", 305, 112)
            .Rock(12, (50, -80), (300, 560), cY: 20, cycle: 3, angle: 20, swayX: (1.3f, 40), swayY: (1.65f, 10));
        stage.Image("bg/rainbow/rb_star2", 190, 270)
            .Rock(12, (60, -80), (290, 560), cY: 270, cycle: 3, angle: 20, swayX: (1.35f, 40), swayY: (1.6f, 10));
        stage.Image("bg/rainbow/rb_star1", 620, 300)
            .Rock(12, (70, -80), (320, 560), cY: 450, cycle: 3, angle: 20, swayX: (1.3f, 40), swayY: (1.5f, 10));
        // The two cycles differ, so the ball traces a wandering loop and not a true circle.
        stage.Image("bg/rainbow/rb_ball1", 115, 200).Circle(reach: (25, 25), cycle: (5.5f, 4.7f), offset: (0.5f, 1));
        stage.Image("bg/rainbow/rb_ball2", 100, 400).Circle(reach: (35, 35), cycle: (6.5f, 3.7f), offset: (2.5f, 0));
    }
}
