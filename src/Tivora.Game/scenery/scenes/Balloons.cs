/*
 * Lays out a backdrop, a pulsing sun, four clouds and two balloons, each moved by its own
 * animator.
 */
namespace Tivora.Scenery;

public static partial class Scenes
{
    /// <summary>A balloon festival over the fields.</summary>
    private static void Balloons(Stage stage)
    {
        stage.Backdrop("bg/balloons/bln_bg");
        // The pivot set below is the top right corner, so the pulse spreads the sun down and to
        // the left.
        var sun = stage.Image("bg/balloons/bln_sun", 832, 0).Pulse(1.5f, 1.01f, 1.05f, WHITE, Blush);
        (sun.PivotX, sun.PivotY) = (sun.Width, 0);
        // All four clouds cover 1300 units in 60 seconds, so the gaps between them hold until one
        // starts over.
        stage.Image("bg/balloons/bln_cloud1", 260, 100).CrossRight(60);
        stage.Image("bg/balloons/bln_cloud2", 640, 150).CrossRight(60);
        stage.Image("bg/balloons/bln_cloud1", 900, 100).CrossRight(60);
        stage.Image("bg/balloons/bln_cloud2", -100, 150).CrossRight(60);
        stage.Image("bg/balloons/bln_balloon1", 346, 220).Float(30, swaySpeed: 0.5f, lift: 20);
        stage.Image("bg/balloons/bln_balloon2", 480, 150).Float(40, swaySpeed: 0.4f, lift: 40);
    }
}
