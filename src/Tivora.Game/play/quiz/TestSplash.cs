/*
 * Plays a chain of timed states linked through Next in the constructor: the congratulation, one
 * state for each row of the sheet but the last, the count-up in the last row, then a final state
 * in which everything stands in place. formatStats must supply the values before the overlay
 * opens. A button, or the back key in the final state, goes through leave to StateEnd, and
 * onFadeOutBegin then opens the next panel.
 */
namespace Tivora.Play;

/// <summary>Closes a quiz: shows the points and their three factors row by row, and counts up the final score.</summary>
public sealed class TestSplash : SplashPanel
{
    public const uint BACKGROUND = 0xFF101550, RAYS = 0xFF205595, CONGRATS = 0xFFFFEE00;

    private const int BTN_POS_Y = ResultSheet.BTN_POS_Y, BTN_POS_YOFF = 540;
    private const float RowTime = 0.8f, CountTime = 1.2f, UPDATE_THRESHOLD = 0.1f;

    /// <summary>Up to this score there is nothing to count.</summary>
    private const int MIN_SCORE = 10;

    private readonly TimedState StateShowFinalScore;
    private readonly int SndClick, SndDingCount;
    private int FinalScore;
    private float Counter;

    /// <summary>The high-score board follows, not the main menu.</summary>
    private bool ShowScores;

    public TestSplash(MainPanelClass main) : base(main, BACKGROUND, RAYS, CONGRATS)
    {
        Sheet = new ResultSheet(BaseLayer, main.Renderer.RTLMode, FONT_FANCY_TEXT, this);
        (SndClick, SndDingCount) = (ResMgr.getSound("sfx/pop3"), ResMgr.getSound("sfx/tic_tac"));

        StateShowFinalScore = new TimedState { Begin = showEverything };
        var last = StateShowCongrats;
        last.Length = 2.5f;
        // last.Next is resolved before last moves on, so each state is hung on the one before it.
        // The chain takes 2.5 s, then 0.8 s for each of these rows and 1.2 s for the count.
        foreach (var state in Sheet.Rows.SkipLast(1).Select(createRowState).Append(createCountUp()))
            (last.Next, last) = (state, state);
        last.Next = StateShowFinalScore;
    }

    public ResultSheet Sheet { get; }

    private ResultSheet.Row FinalRow => Sheet.Rows[^1];

    /// <summary>Before the overlay is shown.</summary>
    public void formatStats(int score, float fWords, float fAchiev, float fDiff, int finalScore)
    {
        FinalScore = finalScore;
        Sheet.setValues(score.ToString(), percent(fWords), percent(fAchiev), percent(fDiff), "0");

        // A factor of 1.25 reads "x 125.0%".
        static string percent(float factor) => $"x {factor * 100:0.0}%";
    }

    public override void onShowBegin()
    {
        base.onShowBegin();
        Profile.SaveProfile(inBackground: true);
    }

    public override bool onClick(GuiButton btn) => leave(toScores: btn == Sheet.BtnSubmit);

    public override bool onBackKeyDown()
    {
        var state = States.getCurrentState();
        if (state == StateShowFinalScore)
            return leave(toScores: false);
        // The first press skips to the end of the show and a second one leaves. In StateBegin and
        // StateEnd the press is swallowed, so neither is cut short.
        if (state != StateBegin && state != StateEnd)
            States.setState(StateShowFinalScore);
        return true;
    }

    protected override void onFadeInBegin()
    {
        ResMgr.playSound("sfx/tadam");
        ResMgr.playMusic(null);
        // The same splash serves quiz after quiz, so what the last one left on show is hidden
        // first.
        showRows(0);
        Sheet.BtnSubmit.Visible = Sheet.BtnOk.Visible = false;
    }

    protected override void onFadeOutBegin()
    {
        if (ShowScores)
            MainPanel.PanScore.FromSetup = false;
        MainPanel.showPanel(ShowScores ? MainPanel.PanScore : MainPanel.PanMainMenu);
        slideButtons(BTN_POS_Y, BTN_POS_YOFF, tension: -2);
    }

    protected override void onFadeOut(float opacity) => showRows(opacity);

    private TimedState createRowState(ResultSheet.Row row) => new(RowTime)
    {
        Begin = () =>
        {
            reveal(row);
            ResMgr.playSound("sfx/achiev");
        },
    };

    private TimedState createCountUp() => new(CountTime)
    {
        Begin = () =>
        {
            reveal(FinalRow);
            Counter = 0;
            slideButtons(BTN_POS_YOFF, BTN_POS_Y, tension: 2);
            // A score this small is written at once with a single tick, and Update then leaves it
            // alone.
            if (FinalScore <= MIN_SCORE)
                tick(FinalScore);
        },
        Update = (dt, elapsed) =>
        {
            if (FinalScore <= MIN_SCORE || (Counter += dt) <= UPDATE_THRESHOLD)
                return;
            // Subtracting instead of clearing keeps the overshoot for the next tick: 0.12 leaves
            // 0.02.
            Counter -= UPDATE_THRESHOLD;
            // Halfway, at 0.6 s, a score of 5000 shows 2500. The last tick can fall short, so End
            // writes the exact score.
            tick((int)(elapsed / CountTime * FinalScore));
        },
        End = () => FinalRow.Value.Text = FinalScore.ToString(),
    };

    private void tick(int count)
    {
        FinalRow.Value.Text = count.ToString();
        ResMgr.playSoundPooled(SndDingCount);
    }

    private void reveal(ResultSheet.Row row)
    {
        spawnStars(100, row.Y + 5, 700, row.Y + 5, row.Color, row.Color, 48, 0.75f);
        row.show(1);
    }

    private void showRows(float opacity)
    {
        foreach (var row in Sheet.Rows)
            row.show(opacity);
    }

    /// <summary>
    /// The back key can jump here, so this sets all that the skipped states would have set.
    /// Clearing the animators keeps a slide still under way from moving the buttons on.
    /// </summary>
    private void showEverything()
    {
        placeCongrats(1);
        showRows(1);
        FinalRow.Value.Text = FinalScore.ToString();
        foreach (var button in (ReadOnlySpan<GuiButton>)[Sheet.BtnSubmit, Sheet.BtnOk])
            (button.Visible, button.Animator, button.RelPos.y) = (true, null, GuiMgr.getPosY(BTN_POS_Y));
    }

    private void slideButtons(int fromY, int toY, float tension)
    {
        Sheet.BtnSubmit.Visible = Sheet.BtnOk.Visible = true;
        Sheet.BtnSubmit.slideY(fromY, toY, tension, length: 0.6f);
        Sheet.BtnOk.slideY(fromY, toY, tension, length: 0.6f, wait: 0.2f);
    }

    private bool leave(bool toScores)
    {
        ResMgr.playSoundPooled(SndClick);
        // Set before the switch of state, since onFadeOutBegin reads it to choose the panel.
        ShowScores = toScores;
        States.setState(StateEnd);
        return true;
    }
}
