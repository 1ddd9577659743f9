/*
 * Runs the end-of-day screen as a chain of states: the congratulations hold for 1.5 seconds, then
 * the counts of days and words slide up, followed by the buttons. formatStats has to be called
 * before addPacks, because it clears the two flags that addPacks sets. Those flags steer both the
 * layout and the exit. A button, or the back key once the stats state is current, goes through
 * leave to the end state, and the fade-out then opens the next panel.
 */
namespace Tivora.Play;

/// <summary>Celebrates the end of a day's learning, and offers more packs when the words are running out.</summary>
public sealed class LearnSplash : SplashPanel
{
    private const int TEXT_POS_X = 400, TEXT_POS_Y1 = 160, TEXT_POS_Y2 = 210, TEXT_POS_Y3 = 300;
    private const int BTN_POS_X = 400, BTN_POS_XL = 240, BTN_POS_XR = 560, BTN_POS_Y = 410;
    private const uint TEXT_CLR = 0xFFEEFF00, BTN_CLR = 0xFFDDFFDD;

    /// <summary>How far below its place an element starts its slide.</summary>
    private const int OFFSCREEN = 340;

    private readonly GuiLabel StatsDays, StatsWords;
    private readonly GuiText[] texts;
    private readonly GuiMultiLabel Question;
    private readonly GuiButton[] buttons;
    private readonly TimedState StateShowStats;
    /// <summary>
    /// HasQuestion picks the elements to show and NeedPacks the panel that follows. They are set
    /// and cleared together, but a click can change only NeedPacks.
    /// </summary>
    private bool HasQuestion, NeedPacks;

    public LearnSplash(MainPanelClass main) : base(main, 0xFF005040, 0xFF009080, 0xFFEEFFEE)
    {
        StatsDays = addLine(TEXT_POS_Y1);
        StatsWords = addLine(TEXT_POS_Y2);
        Question = BaseLayer.addText(ResMgr.getString("learn_ask_pack"), TEXT_POS_X, TEXT_POS_Y3, 640, 120,
            TEXT_CLR, 32, FONT_FANCY_TEXT, vAlign: ALIGN_BOTTOMRIGHT).shadowed(2);
        BtnOk = addChoice("ok_button", BTN_POS_X, BTN_POS_Y, BTN_CLR, BLACK);
        BtnYes = addChoice("learn_pick_lang", BTN_POS_XL, BTN_POS_Y, BTN_CLR, BLACK);
        BtnNo = addChoice("nothanks_button", BTN_POS_XR, BTN_POS_Y, BTN_CLR, BLACK);
        (texts, buttons) = ([StatsDays, StatsWords, Question], [BtnOk, BtnYes, BtnNo]);

        StateShowStats = new TimedState { Begin = slideStatsIn };
        (StateShowCongrats.Length, StateShowCongrats.Next) = (1.5f, StateShowStats);
    }

    public GuiButton BtnOk { get; }
    public GuiButton BtnYes { get; }
    public GuiButton BtnNo { get; }

    public void formatStats(int days, int words)
    {
        HasQuestion = NeedPacks = false;
        StatsDays.Text = ResMgr.getString("learn_count_days").Replace("$count$", days.ToString());
        StatsWords.Text = ResMgr.getString("learn_count_words").Replace("$count$", words.ToString());
    }

    /// <summary>After <see cref="formatStats"/>: asks whether to add packs.</summary>
    public void addPacks() => HasQuestion = NeedPacks = true;

    public override bool onClick(GuiButton btn)
    {
        // Only the no button clears the flag. Yes keeps it true, and when the OK button is shown
        // it is false already.
        NeedPacks &= btn != BtnNo;
        return leave();
    }

    /// <summary>
    /// Outside the stats state the key is swallowed by returning true, so the congratulations can't
    /// be skipped and the panel can't be left twice.
    /// </summary>
    public override bool onBackKeyDown() => States.getCurrentState() != StateShowStats || leave();

    protected override void onFadeInBegin()
    {
        ResMgr.playSound("sfx/achiev");
        // The last fade-out left the texts in a faded colour, so it is restored here for the next
        // showing. Everything stays hidden until rise reveals it.
        foreach (var text in texts)
            text.hidden().TextColor = TEXT_CLR;
        foreach (var button in buttons)
            button.hidden();
    }

    protected override void onFadeOutBegin()
    {
        MainPanel.showPanel(NeedPacks ? MainPanel.PanLangPackSelect : MainPanel.PanMainMenu);
        foreach (var button in buttons)
            button.slideY(BTN_POS_Y, BTN_POS_Y + OFFSCREEN, tension: -2, FADE_TIME);
    }

    protected override void onFadeOut(float opacity)
    {
        foreach (var text in texts)
            text.TextColor = faded(TEXT_CLR, opacity);
    }

    private static void rise(GuiElement element, int y, float wait)
    {
        element.Visible = true;
        // A button with y 410 starts at 410 + 340 = 750 and comes to rest at 410.
        element.slideY(y + OFFSCREEN, y, tension: 2, length: 0.75f, wait);
    }

    private GuiLabel addLine(int y) =>
        BaseLayer.addLabel("", TEXT_POS_X, y, 640, 60, TEXT_CLR, 40, FONT_FANCY_TEXT, fit: true).shadowed(4);

    private void slideStatsIn()
    {
        rise(StatsDays, TEXT_POS_Y1, 0);
        rise(StatsWords, TEXT_POS_Y2, 0.4f);
        // Without a question only the OK button rises, in the middle; the question and its two
        // buttons stay hidden since onFadeInBegin.
        if (!HasQuestion)
        {
            rise(BtnOk, BTN_POS_Y, 1.2f);
            return;
        }
        rise(Question, TEXT_POS_Y3, 0.8f);
        rise(BtnYes, BTN_POS_Y, 1.2f);
        rise(BtnNo, BTN_POS_Y, 1.2f);
    }

    private bool leave()
    {
        ResMgr.playSoundPooled("sfx/pop3");
        States.setState(StateEnd);
        return true;
    }
}
