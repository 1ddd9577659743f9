/*
 * Lets a monster rise and sink in a clip box that swings along the lake, with a wave that follows
 * it.
 */
namespace Tivora.Scenery;

public static partial class Scenes
{
    /// <summary>A monster surfaces now and then below an island castle.</summary>
    private static void Lake(Stage stage)
    {
        stage.Backdrop("bg/lake/lk_bg");
        FairClouds(stage);
        var monster = stage.ClipBox(380, 320, 300, 80).Shuttle(reach: 80, cycle: 15)
            .addImage("bg/lake/lk_nessie", 0, 14).Pop((0, 70), (0, 14), cycle: 30, split: 0.75f, offset: 22.5f);
        // The 380, 80 and 15 repeat the box's x, reach and cycle, so change them together or the
        // wave parts from the monster.
        stage.Image("bg/lake/lk_wave_big", 380, 380).animated(new AnimWaveMask(380, 360, 80, 0, 15, 1, 0, 0, 68, 10, monster));
    }
}
