/*
 * Hides three cats behind fence pieces, each in its own clip box, while a cloud and some birds
 * pass.
 */
namespace Tivora.Scenery;

public static partial class Scenes
{
    /// <summary>Three cats peep over a garden fence.</summary>
    private static void Fence(Stage stage)
    {
        stage.Backdrop("bg/fence/fnc_bg");
        stage.Image("bg/fence/fnc_cloud", 220, 40).CrossRight(60);
        // cY 200 picks the start: a sixth of the way from 240 to 0, so x is about 883, not the 700
        // given to the image.
        stage.Image("bg/common/left_birds", 700, 100).Travel(20, (1100, 240), (-200, 0), cY: 200);
        stage.ClipBox(34, 146, 100, 200).addImage("bg/fence/fnc_cat", 0, 20)
            .Pop((0, 120), (0, 20), cycle: 17.7f, split: 0.65f, offset: 8);
        stage.ClipBox(210, 138, 200, 200).addImage("bg/fence/fnc_cat", 25, 55).turned(-40)
            .Pop((60, 150), (25, 55), cycle: 16, split: 0.65f, offset: 10);
        stage.ClipBox(515, 172, 100, 200).addImage("bg/fence/fnc_cat", 5, 40).turned(-5)
            .Pop((10, 125), (5, 40), cycle: 19.3f, split: 0.65f, offset: 4);
        // Added after the cats, so that the fence covers them.
        stage.Image("bg/fence/fnc_over1", 35, 212);
        stage.Image("bg/fence/fnc_over2", 245, 213);
        stage.Image("bg/fence/fnc_over3", 518, 249);
    }
}
