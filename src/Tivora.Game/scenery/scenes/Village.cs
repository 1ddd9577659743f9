/*
 * Moves three pairs of eyes in the houses of a village, sways a leaf and bounces a spinning ball
 * past.
 */
namespace Tivora.Scenery;

public static partial class Scenes
{
    /// <summary>Eyes look out of the houses in a vegetable patch.</summary>
    private static void Village(Stage stage)
    {
        stage.Backdrop("bg/village/vil_bg");
        stage.Image("bg/village/vil_eyes1", 288, 286).Glance(6, 12, wait: 1, anim: 0.5f);
        stage.Image("bg/village/vil_eyes2", 707, 316).Glance(6, 7, wait: 1, anim: 0.5f);
        stage.Image("bg/village/vil_eyes3", 474, 301).Glance(7, 6, wait: 1, anim: 0.5f);
        stage.Image("bg/village/vil_leaf", 394, 174).pivoted(4, 209).Wobble(speed: 0.75f, spread: 5, offset: -30);
        // The hops are added to a level path at y 380, which the ball joins at x 440, 640/1300
        // along.
        stage.Image("bg/village/vil_ball", 440, 380)
            .Bounce(8, (-200, 380), (1100, 380), cX: 440, spin: 180, hop: (2, 80));
    }
}
