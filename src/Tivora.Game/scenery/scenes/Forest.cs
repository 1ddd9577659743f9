/*
 * Lets three bear cubs slide sideways in and out of clip boxes, under two clouds that swing at
 * different rates.
 */
namespace Tivora.Scenery;

public static partial class Scenes
{
    /// <summary>Bear cubs play hide-and-seek in an autumn wood.</summary>
    private static void Forest(Stage stage)
    {
        stage.Backdrop("bg/forest/for_bg");
        stage.Image("bg/forest/for_cloud2", 130, 40).Shuttle(reach: 350, cycle: 65, offset: 5);
        stage.Image("bg/forest/for_cloud1", 230, 90).Shuttle(reach: 200, cycle: 80);
        stage.ClipBox(50, 264, 100, 122).addImage("bg/forest/for_bear1", 15, 6).turned(-15)
            .Pop((105, 6), (15, 6), cycle: 15, split: 0.7f, offset: 4);
        stage.ClipBox(436, 340, 100, 100).addImage("bg/forest/for_bear2", -25, 0).turned(50)
            .Pop((-135, 0), (-25, 0), cycle: 12, split: 0.7f, offset: 8);
        // This cub has no cover piece, so the box's edge alone cuts it off.
        stage.ClipBox(680, 450, 100, 122).addImage("bg/forest/for_bear1", 0, 0)
            .Pop((90, 0), (0, 0), cycle: 9, split: 0.7f, offset: 2);
        // These two pieces cover the first two cubs, so they come after them.
        stage.Image("bg/forest/for_over1", 67, 274);
        stage.Image("bg/forest/for_over2", 409, 340);
    }
}
