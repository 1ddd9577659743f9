namespace Tivora.Scenery;

public static partial class Scenes
{
    /// <summary>The lights of a town go on and off at dusk.</summary>
    private static void City(Stage stage)
    {
        stage.Backdrop("bg/city/city_bg");
        stage.Image("bg/city/city_plain", 70, 40).CrossRight(15);
        Lights(stage, "bg/city/city_window", (534, 247), (418, 226), (273, 294), (259, 181), (203, 125));
    }
}
