namespace Tivora.Scenery;

public static partial class Scenes
{
    private static void DarkCastle(Stage stage)
    {
        stage.Backdrop("bg/darkcastle/dc_bg");
        stage.Image("bg/darkcastle/dc_light", 107, 162).Pulse(2.3f, 1, 1, WHITE, 0xFF808080);
        stage.ClipBox(521, 333, 59, 142)
            .addImage("bg/darkcastle/dc_hand", 0, 0).Pop((0, 160), (0, 0), cycle: 12, split: 0.1f, offset: 1);
        stage.Image("bg/darkcastle/dc_ground", 525, 400);
        stage.Image("bg/common/bat", 400, 240).Swoop(time: 5, wait: 2, from: (112, 272), by: (180, -400), spread: 150);
        stage.Image("bg/common/bat", 400, 240).Swoop(time: 5, wait: 3.1f, from: (112, 272), by: (260, -400), spread: 150);
    }
}
