namespace Tivora.Scenery;

public static partial class Scenes
{
    /// <summary>Sundown at an island, where a shark surfaces now and then.</summary>
    private static void Sea(Stage stage)
    {
        stage.Backdrop("bg/sea/sea_bg");
        stage.Image("bg/sea/sea_wave_big1", 400, 308).Shuttle(reach: 40, cycle: 6);
        stage.Image("bg/sea/sea_wave_big2", 400, 318).Shuttle(reach: 50, cycle: 6, offset: 3);
        stage.Image("bg/sea/sea_wave_big3", 400, 336).Shuttle(reach: 60, cycle: 6, offset: 1);
        stage.Image("bg/sea/sea_wave_big4", 400, 360).Shuttle(reach: 70, cycle: 6, offset: 4);
        stage.Image("bg/sea/sea_over", 52, 335);
        var shell = stage.Image("bg/sea/sea_shell_top", 35, 412).Wobble(speed: 0.5f, spread: 20, offset: 5);
        (shell.PivotX, shell.PivotY) = (0, shell.Height);

        // The foam swims with the shark's box, and hides the edge at which the shark is cut off.
        var shark = stage.ClipBox(630, 360, 120, 120).Shuttle(reach: 240, cycle: 15)
            .addImage("bg/sea/sea_shark", 0, 11).Pop((0, 112), (0, 11), cycle: 30, split: 0.75f, offset: 7.5f);
        stage.Image("bg/sea/sea_wave", 630, 416)
            .animated(new AnimWaveMask(630, 416, 240, 0, 15, 1, 0, 0, y: 110, rng: 20, shark));
    }
}
