/*
 * Shows a desert with a pulsing sun, tumbleweeds at two depths and a snake that slides through a
 * clip box.
 */
namespace Tivora.Scenery;

public static partial class Scenes
{
    /// <summary>A snake slides out of a skull near the pyramids.</summary>
    private static void Desert(Stage stage)
    {
        stage.Backdrop("bg/desert/des_bg");
        stage.Image("bg/desert/des_sun", 122, 130).Pulse(1.5f, 1.01f, 1.05f, WHITE, Blush);
        Tumbleweeds(stage, near: (Y: 380, Scale: 1.2f), far: (Y: 360, Scale: 0.9f));
        stage.Image("bg/desert/des_skull", 685, 398);
        // The snake's far position, 241, is just more than the box's width of 236.
        stage.ClipBox(560, 414, 236, 30).addImage("bg/desert/des_snake", 4, 0).Pop((241, 0), (4, 0), cycle: 20, split: 0.6f);
    }
}
