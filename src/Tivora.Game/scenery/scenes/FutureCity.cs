/*
 * Lights up a city backdrop and sends three flying cars across it in both directions.
 */
namespace Tivora.Scenery;

public static partial class Scenes
{
    /// <summary>Flying cars under a ringed planet.</summary>
    private static void FutureCity(Stage stage)
    {
        stage.Backdrop("bg/futurecity/fut_bg");
        Lights(stage, "bg/futurecity/fut_light", (283, 72), (206, 200), (209, 159), (208, 134), (38, 97));
        // The lower a car flies, the shorter its time: 35 at y 50, 25 at 85 and 15 at 130.
        stage.Image("bg/futurecity/fut_fo1", 500, 50).CrossLeft(35);
        stage.Image("bg/futurecity/fut_fo3", 130, 85).CrossRight(25);
        stage.Image("bg/futurecity/fut_fo2", 400, 130).CrossLeft(15);
    }
}
