/*
 * Sends three spinning sweets up the same slanting path and sways a lollipop about its pivot.
 */
namespace Tivora.Scenery;

public static partial class Scenes
{
    /// <summary>A gingerbread house by a chocolate river.</summary>
    private static void Sweet(Stage stage)
    {
        stage.Backdrop("bg/sweet/st_bg");
        // 620, 300 is off the path, and cX decides the start: 90 is 150/560 along it, about 2.7
        // seconds in.
        stage.Image("bg/sweet/st_sweet1", 620, 300).Drift(10, (-60, 260), (500, -60), cX: 90, spin: 90);
        stage.Image("bg/sweet/st_sweet2", 620, 300).Drift(10, (-60, 260), (500, -60), cX: 20, spin: 110);
        stage.Image("bg/sweet/st_sweet3", 620, 300).Drift(10, (-60, 260), (500, -60), cX: 320, spin: 120);
        stage.Image("bg/sweet/st_lollipop", 280, 420).pivoted(4, 339).Wobble(speed: 0.75f, spread: 10);
    }
}
