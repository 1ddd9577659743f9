/*
 * Drops four blocks of ice through one shared clip box, under two swinging clouds, and bounces a
 * penguin across.
 */
namespace Tivora.Scenery;

public static partial class Scenes
{
    /// <summary>Ice tumbles down a glacier fall, and a young penguin bounces by.</summary>
    private static void Iceland(Stage stage)
    {
        stage.Backdrop("bg/iceland/ice_bg");
        stage.Image("bg/iceland/ice_cloud2", 690, 30).Shuttle(reach: 250, cycle: 65, offset: 15);
        stage.Image("bg/iceland/ice_cloud1", 690, 80).Shuttle(reach: 150, cycle: 40);
        var fall = stage.ClipBox(300, 243, 300, 290);
        Ice("bg/iceland/ice_ice1", -30, time: 3, startY: -200);
        Ice("bg/iceland/ice_ice2", -100, time: 3.5f, startY: 200);
        Ice("bg/iceland/ice_ice3", 50, time: 3.2f, startY: -50);
        Ice("bg/iceland/ice_ice4", 0, time: 2.8f, startY: 400);
        stage.Image("bg/iceland/ice_ball", 440, 380).Bounce(8, (-200, 380), (1100, 380), cX: 440, hop: (1, 80));

        // The fall of 1000 is much longer than the box's height of 290, and startY only sets where
        // on it a block begins: -200 is 300/1000 of 3 seconds, or 0.9 seconds in.
        void Ice(string name, int x, float time, int startY) =>
            fall.addImage(name, x, 0).Travel(time, (x, -500), (x, 500), cY: startY);
    }
}
