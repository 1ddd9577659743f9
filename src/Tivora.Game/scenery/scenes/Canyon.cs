/*
 * Sets the sun, the vultures and, through FairClouds and Tumbleweeds, the clouds and bushes moving
 * over the backdrop.
 */
namespace Tivora.Scenery;

public static partial class Scenes
{
    /// <summary>Vultures at sundown.</summary>
    private static void Canyon(Stage stage)
    {
        stage.Backdrop("bg/canyon/cnn_bg");
        // Both scales are 1, so only the tint pulses.
        stage.Image("bg/canyon/cnn_sun", 293, 256).Pulse(3.5f, 1, 1, WHITE, Blush);
        FairClouds(stage);
        stage.Image("bg/common/voulture", 606, 254).pivoted(27, 37).Wobble(speed: 1.5f, spread: 10);
        // Torso and head rock about their own pivots, with periods of about 4.8 and 3.7 seconds,
        // so they drift in and out of step.
        stage.Image("bg/common/voulture_torso", 126, 149).pivoted(25, 59).Wobble(speed: 1.3f, spread: 5);
        stage.Image("bg/common/voulture_head", 132, 120).pivoted(3, 27).Wobble(speed: 1.7f, spread: 10);
        Tumbleweeds(stage, near: (Y: 450, Scale: 0.8f), far: (Y: 420, Scale: 0.6f));
    }
}
