/*
 * Sets two aeroplanes crossing in opposite directions over a still backdrop, with four clouds that
 * swing from side to side beneath them.
 */
namespace Tivora.Scenery;

public static partial class Scenes
{
    /// <summary>Aeroplanes pass a beanstalk, high above the clouds.</summary>
    private static void Clouds2(Stage stage)
    {
        stage.Backdrop("bg/clouds2/cld2_bg");
        stage.Image("bg/clouds2/cld2_plain1", 160, 70).CrossRight(12);
        stage.Image("bg/clouds2/cld2_plain2", 620, 110).CrossLeft(16);
        // Each cloud has its own cycle and offset, so the four don't swing in step.
        stage.Image("bg/clouds2/cld2_cloud3", 560, 373).Shuttle(reach: 40, cycle: 14.5f, offset: 1.1f);
        stage.Image("bg/clouds2/cld2_cloud4", 276, 388).Shuttle(reach: 40, cycle: 18, offset: 3.2f);
        stage.Image("bg/clouds2/cld2_cloud5", 570, 424).Shuttle(reach: 60, cycle: 15.5f, offset: 7.2f);
        stage.Image("bg/clouds2/cld2_cloud6", 146, 448).Shuttle(reach: 60, cycle: 17.2f, offset: 5.2f);
    }
}
