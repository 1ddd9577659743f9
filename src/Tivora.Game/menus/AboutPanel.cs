namespace Tivora.Menus;

/// <summary>The credits, which roll by endlessly. Whoever watches them for three minutes finds an easter egg.</summary>
public sealed class AboutPanel : ListPanel
{
    private const float WAIT_TIME = 0.5f, EGG_LIMIT = 180;

    /// <summary>Design units a second; the page moves up.</summary>
    private const int SCROLL_SPEED = -60;

    private readonly GuiLayer content;
    private float WaitTimer;
    private float EggCounter;

    /// <summary>The fraction of a unit that is still to be scrolled.</summary>
    private float Accumulate;

    public AboutPanel(MainPanelClass main) : base(main) => content = this.addLayer();

    /// <summary>Null while the panel is hidden.</summary>
    public AboutPage? Page { get; private set; }

    public override void onShowBegin()
    {
        const int width = 80, height = 24;
        // The version has the bottom corner.
        showBackButton(atTop: true);
        showBackdrop();
        Page = new AboutPage(content, MainPanel.MainActivity, this);
        content.addLabel(MainPanel.MainActivity.getVersion(), GuiMgr.getLeftPosX(width), GuiMgr.getBottomPosY(height),
            width, height, 0xCC000000, 16, FONT_DEFAULT_BOLD, fit: true);
        EggCounter = 0;
        pause();
    }

    public override void onHideEnd()
    {
        base.onHideEnd();
        Page?.release();
        Page = null;
        content.Children.Clear();
    }

    public override bool onUpdate(float dt, bool parentMoved)
    {
        WaitTimer = Math.Max(WaitTimer - dt, 0);
        if (WaitTimer == 0 && Page != null)
            roll(Page.Pager, dt);

        // Not while the page is sliding away: the egg would cut the slide short and leave both screens half shown.
        if ((EggCounter += dt) > EGG_LIMIT && MainPanel.PanelMain == this)
            MainPanel.PanEgg.uncover(AchievementsManager.EGG_PHOTOS, "extras/photos");
        return base.onUpdate(dt, parentMoved);
    }

    public override bool onTouch(int type, float posX, float posY)
    {
        pause();
        return false;
    }

    public override bool onClick(GuiButton btn)
    {
        ResMgr.playSoundPooled("sfx/pop1");
        var edition = MainPanel.MainActivity;
        if (btn == Page?.BtnLang1)
            edition.openMarket(edition.getOtherPack1());
        else if (btn == Page?.BtnLang2)
            edition.openMarket(edition.getOtherPack2());
        else
            edition.openBrowser(btn == Page?.BtnFacebook ? Host.Settings.SocialPage : Host.Settings.WebSite);
        return true;
    }

    private void pause() => (WaitTimer, Accumulate) = (WAIT_TIME, 0);

    private void roll(GuiPager pager, float dt)
    {
        float due = GuiMgr.getSize(SCROLL_SPEED) * dt + Accumulate;
        int step = (int)MathF.Round(due);
        Accumulate = due - step;
        pager.setPagePos(pager.getPagePos() + step, wrap: true);
        Dirty = true;
    }
}
