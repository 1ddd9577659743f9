namespace Tivora.Tutorials;

/// <summary>A box of text with arrows that comes up, once, when a beginner has hesitated for ten seconds.</summary>
public sealed class BeginnerHint
{
    private const float TUT_DELAY = 10;
    private const int MostWordsOfBeginner = 50;
    private const uint ArrowColor = 0xAAFF6000;

    private readonly GuiLayer layer;

    /// <summary>Still to come in this showing of its screen.</summary>
    private bool pending;

    public BeginnerHint(GuiElement parent, string textId, (int X, int Y, float Scale) box, params Arrow[] arrows)
    {
        layer = parent.addLayer().hidden();
        foreach (var arrow in arrows)
            arrow.addTo(layer, ArrowColor);
        layer.addImage("menu/tut_big", box.X, box.Y, TutorialBase.BOX_TINT).scaled(box.Scale)
            .addText(parent.text(textId), 0, 0, 405, 200, BLACK, 24, FONT_DEFAULT).scaled(box.Scale);
    }

    public static bool suits(ProfileClass profile) => profile.countWordsLearned() <= MostWordsOfBeginner;

    public void reset(bool wanted) => (pending, layer.Visible) = (wanted, false);

    /// <summary>The clock is the screen's, since two hints may share one.</summary>
    public void wait(ref float clock, float dt)
    {
        if (pending && (clock += dt) > TUT_DELAY)
            (pending, layer.Visible, clock) = (false, true, 0);
    }
}
