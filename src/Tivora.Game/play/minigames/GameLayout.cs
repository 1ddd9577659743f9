using static Tivora.Play.QuizMachine;

namespace Tivora.Play;

/// <summary>The scenery of a mini-game, without its rules. The game plays on it, and the tutorial shows it as a still.</summary>
public abstract class GameLayout
{
    /// <summary>The share of the time that is left in the stills.</summary>
    protected const float STILL_TIME = 0.6f;

    protected GameLayout(Stage stage, string background)
    {
        Layer = stage.Layer;
        stage.Backdrop(background);
    }

    protected GuiElement Layer { get; }

    /// <summary>Fills a time gauge and tints it like the quiz's clock: cyan when full, through green and yellow to red.</summary>
    protected static void showTime(GuiProgressBitmap gauge, float share)
    {
        gauge.setProgress(share);
        gauge.FullClr = interpolateColor(TOTAL_TIME_CLR_4, TOTAL_TIME_CLR_3, TOTAL_TIME_CLR_2, TOTAL_TIME_CLR_1, share);
    }

    /// <summary>A picture whose pivot is given in shares of its width and height.</summary>
    protected GuiImage addHinged(string name, int x, int y, float pivotX, float pivotY)
    {
        var image = Layer.addImage(name, x, y);
        (image.PivotX, image.PivotY) = (image.Width * pivotX, image.Height * pivotY);
        return image;
    }
}
