/*
 * Fills a sky with a pulsing sun and three bands of drifting clouds, placed by a local function
 * that captures the stage.
 */
namespace Tivora.Scenery;

public static partial class Scenes
{
    /// <summary>A whale carries a lighthouse through the sky.</summary>
    private static void Clouds(Stage stage)
    {
        stage.Backdrop("bg/clouds/clouds");
        stage.Image("bg/clouds/sun", 150, 160).Pulse(3, 1, 1.1f, Blush, WHITE);
        Band("bg/clouds/cloud_3", 56.65f, y: 142, 488, -412);
        // At -734 a cloud starts 334 short of its 1600-long path, so it needs about 9.8 seconds to
        // reach -400.
        Band("bg/clouds/cloud_2", 46.75f, y: 182, -734, 166);
        Band("bg/clouds/cloud_1", 33.55f, y: 262, 240, -660);

        void Band(string name, float time, int y, params int[] xs)
        {
            foreach (int x in xs)
                stage.Image(name, x, y).Travel(time, (-400, y), (1200, y), cX: x);
        }
    }
}
