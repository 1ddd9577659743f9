/*
 * Moves two pairs of clouds behind sandstone towers and sways a vulture and five trees, the trees
 * through a local function that captures the stage.
 */
namespace Tivora.Scenery;

public static partial class Scenes
{
    /// <summary>Sandstone towers in the mist, and trees in the wind.</summary>
    private static void Rocks(Stage stage)
    {
        stage.Backdrop("bg/rocks/rck_bg");
        // Each pair shares an image and a time and lies 800 apart, so one cloud follows the other.
        stage.Image("bg/common/cloud2", 220, 30).CrossRight(50);
        stage.Image("bg/common/cloud2", 1020, 30).CrossRight(50);
        stage.Image("bg/common/cloud1", 590, 70).CrossRight(60);
        stage.Image("bg/common/cloud1", -210, 70).CrossRight(60);
        stage.Image("bg/rocks/rck_top", 110, 70);
        stage.Image("bg/common/voulture", 558, 98).pivoted(27, 37).Wobble(speed: 1.5f, spread: 10);
        Tree("bg/rocks/rck_tree1", 470, 480, start: 0.05f, speed: 0.7f);
        Tree("bg/rocks/rck_tree1", 615, 490, start: 2.98f, speed: 0.5f);
        Tree("bg/rocks/rck_tree2", 680, 490, start: 0.15f, speed: 0.6f);
        Tree("bg/rocks/rck_tree3", 554, 490, start: 5.32f, speed: 0.4f);
        Tree("bg/rocks/rck_tree3", 754, 535, start: 1.68f, speed: 0.3f);
        stage.Image("bg/rocks/rck_bottom", 466, 464);

        void Tree(string name, int x, int y, float start, float speed)
        {
            // The pivot goes to the image's lower edge, read from the image once it exists, so the
            // tree bends from its foot.
            var tree = stage.Image(name, x, y).Wobble(speed, spread: 8, start);
            tree.PivotY = tree.Height;
        }
    }
}
