/*
 * Sways three plants about their own pivots and bounces a spinning coconut across a temple
 * backdrop.
 */
namespace Tivora.Scenery;

public static partial class Scenes
{
    /// <summary>A coconut bounces past a lost temple.</summary>
    private static void Jungle(Stage stage)
    {
        stage.Backdrop("bg/jungle/jgl_bg");
        // The three plants differ in speed and start, so they don't sway in step.
        stage.Image("bg/jungle/jgl_plant3", 450, 333).pivoted(5, 102).Wobble(speed: 0.75f, spread: 10);
        stage.Image("bg/jungle/jgl_plant4", 436, 334).pivoted(131, 122).Wobble(speed: 1.25f, spread: 8, start: 0.4f);
        stage.Image("bg/jungle/jgl_plant7", 69, 215).pivoted(6, 163).Wobble(speed: 1, spread: 15, start: 0.8f);
        stage.Image("bg/jungle/jgl_plant8", 100, 80);
        // cX 440 starts the coconut 640/1300 of the way along, about 3.9 seconds into its 8.
        stage.Image("bg/jungle/jgl_coconut", 440, 380)
            .Bounce(8, (-200, 380), (1100, 380), cX: 440, spin: 180, hop: (3, 50));
    }
}
