/*
 * Plays a chain of timed states after the congratulations: StateShowAward drops a shield and
 * raises two lines of text, StateHideAward slides them out, and the two take turns until no award
 * is pending and StateEnd follows. The congratulations and each award set their own length and
 * successor as they begin, since both depend on what is pending and on the narrator. One ribbon,
 * badge and pair of labels serve all awards, so each round must restore the places, tints and
 * visibility that the last one changed.
 */
namespace Tivora.Menus;

/// <summary>Celebrates the newly reached award levels one by one, each for as long as the narrator needs.</summary>
public sealed partial class AchievementsPanel : SplashPanel
{
    private const uint TEXT_COLOR = 0xFFFFDD40;
    private const int RibbonY = 256, ShieldY = 240, NAME_POSY = 360, DESC_POSY = 420;

    /// <summary>Seconds before a shield starts to fall, and of its fall.</summary>
    private const float WAIT_TIME = 0.1f, AWARD_TIME = 0.5f;

    /// <summary>From bronze to platinum.</summary>
    private static readonly (uint First, uint Second)[] StarColors =
        [(0xFFFFA055, 0xFFBC6033), (0xFFFFFFFF, 0xFFCCCCCC), (0xFFFFEE20, 0xFFEE8000), (0xFFDDDDFF, 0xFF8080EE)];

    private readonly GuiImage AwardRibbon;
    private readonly AwardBadge badge;
    private readonly GuiLabel AwardName, RewardDesc;
    private readonly TimedState StateShowAward, StateHideAward;
    /// <summary>
    /// Set when the shield comes to rest, since dropAward is still called after that and would
    /// start the stars and texts again.
    /// </summary>
    private bool landed;

    public AchievementsPanel(MainPanelClass main) : base(main, 0xFF501510, 0x80FFDD30, 0xFFFFDD00)
    {
        AwardRibbon = BaseLayer.addImage("achiev/ribbon", 400, RibbonY);
        badge = new AwardBadge(BaseLayer, 400, ShieldY);
        AwardName = addLine(NAME_POSY, 64);
        RewardDesc = addLine(DESC_POSY, 48);
        // Must be built before StateHideAward, whose Next takes this object; its own Length and
        // Next are left to beginAward.
        StateShowAward = new TimedState { Begin = beginAward, Update = dropAward, End = showScreenButton };
        StateHideAward = new TimedState(0.5f) { Begin = slideAwardOut, End = hideAward, Next = StateShowAward };
    }

    protected override float DropTime => 0.3f;

    private AchievementsManager AchievMgr => MainPanel.AchievMgr;
    private ILangConfig LangCfg => MainPanel.MainActivity;

    protected override void onFadeInBegin()
    {
        hideAward();
        ResMgr.playSound("sfx/achiev");
    }

    protected override void onCongratsBegin()
    {
        StateShowCongrats.Length = LangCfg.getCongratsTime();
        StateShowCongrats.Next = AchievMgr.hasPendingAchievements() ? StateShowAward : StateEnd;
        ResMgr.playSound("vocal/congratulations");
    }

    /// <summary>The narrator has begun already.</summary>
    protected override void onCongratsLanded() { }

    protected override void onFadeOut(float opacity)
    {
        tintPictures(faded(WHITE, opacity));
        AwardName.TextColor = RewardDesc.TextColor = faded(TEXT_COLOR, opacity);
    }

    private GuiLabel addLine(int y, float size) =>
        BaseLayer.addLabel("", 400, y, 720, 60, TEXT_COLOR, size, FONT_FANCY_FIXEDFONT, fit: true).shadowed(4);

    private void beginAward()
    {
        if (AchievMgr.getFirstNewAward() is not { } award)
            return;
        // Counts the level as shown before it is celebrated. From ShowedLevels 0 this gives level
        // 1, whose reward lies at index 0, hence level - 1 below.
        int level = ++award.ShowedLevels;
        landed = false;
        badge.show(award, level);
        AwardName.Text = award.levelName(level, ResMgr);
        RewardDesc.Text = award.rewardText(level - 1, ResMgr, "reward", suffix: "_src");
        StateShowAward.Length = announce(award, level - 1);
        StateShowAward.Next = AchievMgr.hasPendingAchievements() ? StateHideAward : StateEnd;
    }

    private void dropAward(float dt, float elapsed)
    {
        // Is 0 after 0.1 s and 1 from 0.6 s on. At 0.35 s it is 0.5, with the shield at y 220 and
        // three times its size.
        float way = Math.Min((elapsed - WAIT_TIME) / AWARD_TIME, 1);
        AwardRibbon.Visible = badge.Shield.Visible = true;
        tintPictures(faded(WHITE, way));
        AwardRibbon.RelPos.y = RibbonY;
        badge.Shield.RelPos.y = (int)MathF.Round(mix(200, ShieldY, way));
        badge.Shield.Scale = badge.Logo.Scale = mix(5, 1, way);
        if (way < 1 || landed)
            return;
        landed = true;
        frameWithStars();
        rise(AwardName, NAME_POSY, wait: 0);
        rise(RewardDesc, DESC_POSY, wait: 1);
    }

    private void frameWithStars()
    {
        // Needs a Metal of 1 to 4, so a level of at least 1 and an award of no more than four
        // levels. Level 1 of 3 gives 1 - 3 + 4 = 2, the silver pair at index 1.
        var (first, second) = StarColors[badge.Metal - 1];
        spawnStars(320, 320, 480, 320, first, second, 12, 1.5f);
        spawnStars(320, 160, 480, 160, first, second, 12, 1.5f);
        spawnStars(480, 320, 480, 160, first, second, 12, 1.5f);
        spawnStars(320, 320, 320, 160, first, second, 12, 1.5f);
    }

    private static void rise(GuiLabel line, int y, float wait)
    {
        (line.Visible, line.TextColor, line.RelPos.y) = (true, TEXT_COLOR, y + 160);
        line.slideY(y + 160, y, tension: 2, length: 0.7f, wait);
    }

    /// <summary>
    /// The last pieces wait 0.2 s and slide for 0.3 s, which just fills the 0.5 s of
    /// StateHideAward; anything longer would be cut short by hideAward.
    /// </summary>
    private void slideAwardOut()
    {
        sink(RewardDesc, DESC_POSY, wait: 0);
        sink(AwardName, NAME_POSY, wait: 0.1f);
        sink(AwardRibbon, RibbonY, wait: 0.2f);
        sink(badge.Shield, ShieldY, wait: 0.2f);

        static void sink(GuiElement element, int y, float wait) => element.slideY(y, y + 320, tension: -0.5f, length: 0.3f, wait);
    }

    private void hideAward() => AwardRibbon.Visible = badge.Shield.Visible = AwardName.Visible = RewardDesc.Visible = false;

    private void tintPictures(uint tint) => AwardRibbon.BgColor = badge.Shield.BgColor = badge.Logo.BgColor = tint;

    /// <summary>Gives the screen beneath its corner button back.</summary>
    private void showScreenButton()
    {
        if (MainPanel.PanelMain == MainPanel.PanMainMenu)
            showExitButton();
        else
            showBackButton();
    }
}
