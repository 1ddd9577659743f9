namespace Tivora.Shell;

// What every celebration goes through: it fades in over its screen, drops the congratulations, shows its own
// content, and fades out over the screen that follows.
public abstract partial class SplashPanel
{
    protected const float FADE_TIME = 0.75f;

    private bool congratsLanded;

    protected TimedState StateBegin { get; }

    /// <summary>The subclass gives it its length and its successor.</summary>
    protected TimedState StateShowCongrats { get; }

    /// <summary>Removes the overlay when it is over.</summary>
    protected TimedState StateEnd { get; }

    /// <summary>Seconds that the congratulations take to land.</summary>
    protected virtual float DropTime => 0.4f;

    /// <summary>Hides the content and gives it back its colours.</summary>
    protected abstract void onFadeInBegin();

    protected virtual void onCongratsBegin() { }

    protected virtual void onCongratsLanded() => ResMgr.playSound("vocal/congratulations");

    /// <summary>The time to show the next screen, which appears beneath.</summary>
    protected virtual void onFadeOutBegin() { }

    /// <summary>Fades the content; the opacity falls from 1 to 0.</summary>
    protected abstract void onFadeOut(float opacity);

    /// <summary>0 is large, high up and unseen; 1 is landed.</summary>
    protected void placeCongrats(float way)
    {
        Congratulations.Visible = true;
        (Congratulations.BgColor, Congratulations.Scale) = (faded(CONGRATS_COLOR, way), mix(5, 1, way));
        Congratulations.RelPos.y = (int)MathF.Round(mix(GuiMgr.getPosY(-20), GuiMgr.getPosY(CONGRATS_POSY), way));
    }

    /// <summary>One of the buttons with which a celebration ends.</summary>
    protected GuiButton addChoice(string textId, int x, int y, uint color, uint disabledColor) =>
        BaseLayer.addChoice(textId, x, y, this, color, disabledColor, FONT_FANCY_TEXT);

    private TimedState createFadeIn() => new(FADE_TIME)
    {
        Begin = () =>
        {
            Congratulations.Visible = false;
            coverScreen(0);
            onFadeInBegin();
        },
        Update = (_, elapsed) => coverScreen(elapsed / FADE_TIME),
        End = () =>
        {
            GuiMgr.setOverlayOpaque(true);
            coverScreen(1);
        },
    };

    private TimedState createCongratsDrop() => new()
    {
        Begin = () =>
        {
            congratsLanded = false;
            onCongratsBegin();
        },
        Update = (_, elapsed) => dropCongrats(elapsed),
    };

    private TimedState createFadeOut() => new(FADE_TIME)
    {
        Begin = () =>
        {
            onFadeOutBegin();
            GuiMgr.setOverlayOpaque(false);
        },
        Update = (_, elapsed) =>
        {
            float opacity = 1 - elapsed / FADE_TIME;
            coverScreen(opacity);
            Congratulations.BgColor = faded(CONGRATS_COLOR, opacity);
            onFadeOut(opacity);
        },
        End = () =>
        {
            // A slide may have dropped the overlay in the middle of its fade, which then ends only at the next showing.
            if (MainPanel.PanelOverlay == this)
                GuiMgr.showOverlay(null);
        },
    };

    private void coverScreen(float share)
    {
        BackGround.BgColor = faded(BG_COLOR, share);
        foreach (var ray in BackRays)
            ray.Scale = share;
        overlayAlpha = 1 - share;
    }

    private void dropCongrats(float elapsed)
    {
        placeCongrats(Math.Min(elapsed / DropTime, 1));
        if (elapsed < DropTime || congratsLanded)
            return;
        congratsLanded = true;
        onCongratsLanded();
        spawnStars(100, 115, 700, 115, 0xFFFFEE20, 0x00EE4000, 48, 1.5f);
    }
}
