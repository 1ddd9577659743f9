namespace Tivora.Play;

/// <summary>What the five mini-games share: the clock, the score and its pop-ups, the result, the way back to the quiz.</summary>
public abstract class MiniGameBase : GamePanel
{
    private const float STD_GAME_TIME = 30, SHOW_SCORE_TIME = 4.5f, POPUP_TIME = 1.2f;
    private const int TIME_COUNTDOWN = 5;

    /// <summary>The number by which the awards know the game.</summary>
    private readonly int GameType;

    private readonly GuiLabel Score, SmallScore;
    private readonly int SndTimeOut;
    private readonly Stage stage;
    private float SmallScoreTimer;

    protected MiniGameBase(MainPanelClass mainPanel, int type) : base(mainPanel)
    {
        GameType = type;
        stage = new Stage(this.addLayer());
        var scoreLayer = this.addLayer();
        Score = addScoreLabel(scoreLayer, size: 160, shadow: 4);
        SmallScore = addScoreLabel(scoreLayer, size: 40, shadow: 2);
        SndTimeOut = ResMgr.getSound("sfx/tic_tac");
    }

    public bool ShowResult { get; private set; }

    /// <summary>The slide back to the quiz has begun.</summary>
    public bool Finished { get; private set; }

    /// <summary>Seconds left of the game, and then of its result.</summary>
    public float Counter { get; protected set; }

    protected GuiElement BaseLayer => stage.Layer;
    protected int GameScore { get; set; }
    protected int TestScore { get; private set; }
    protected int TestLevel { get; private set; } = 1;
    protected float TimeShare => Counter / STD_GAME_TIME;

    public int getGameScore() => GameScore;

    /// <summary>Prepares a new game for a quiz that has this score and level.</summary>
    public void reset(int testScore, int testLevel)
    {
        (Finished, ShowResult, GameScore, Counter) = (false, false, 0, STD_GAME_TIME);
        (TestScore, TestLevel) = (testScore, testLevel);
        Score.Visible = SmallScore.Visible = false;
        stage.Clear();
        load(stage);
    }

    public override void onShowBegin()
    {
        hideScreenButtons();
        ResMgr.playMusic("music_game");
    }

    public override void onHideEnd() => stage.Clear();

    /// <summary>Ends the game with the points won so far.</summary>
    public override bool onBackKeyDown()
    {
        if (!ShowResult)
            showScore();
        return true;
    }

    /// <summary>The games move their pictures by hand, so the whole tree is laid out in every frame.</summary>
    public sealed override bool onUpdate(float dt, bool parentMoved)
    {
        base.onUpdate(dt, parentMoved);
        if (Finished)
            return true;
        if ((SmallScoreTimer -= dt) <= 0)
            SmallScore.Visible = false;
        if (!ShowResult)
            play(dt);
        else if ((Counter -= dt) <= 0)
            returnToQuiz();
        return true;
    }

    /// <summary>Builds the game's scene and puts the game into its starting state.</summary>
    protected abstract void load(Stage stage);

    /// <summary>One frame of play; not called once the result shows.</summary>
    protected abstract void play(float dt);

    /// <summary>Counts the clock down, with a tick for each of the last seconds.</summary>
    protected void advanceGameTime(float dt)
    {
        float second = MathF.Floor(Counter);
        Counter -= dt;
        if (second < TIME_COUNTDOWN && MathF.Floor(Counter) < second)
            ResMgr.playSoundPooled(SndTimeOut);
    }

    /// <summary>Ends play.</summary>
    protected void showScore()
    {
        (ShowResult, Counter) = (true, SHOW_SCORE_TIME);
        (Score.Text, Score.Visible) = (signed(GameScore), true);
        Score.slideY(540, 240, tension: 2, length: 0.75f);
        MainPanel.AchievMgr.onMiniGameScore(GameScore, GameType);
    }

    /// <summary>Adds points, or takes them away, and shows them rising from a place on the screen.</summary>
    protected void addScore(int px, int py, int score)
    {
        GameScore += score;
        if (score != 0)
            showPopUp(px, py, signed(score), score > 0 ? 0xFF40FF40 : 0xFFFF4040);
    }

    protected void showSmallBonus(int px, int py, int factor) => showPopUp(px, py, "x" + factor, 0xFF4060FF);

    private static string signed(int score) => score.ToString("+0;-0");

    private static GuiLabel addScoreLabel(GuiLayer layer, int size, int shadow) =>
        layer.addLabel(null, 400, 240, 600, 240, 0xFFFFCC00, size, FONT_FANCY_NUMBER_BIG).shadowed(shadow).hidden();

    private void showPopUp(int px, int py, string text, uint color)
    {
        SmallScore.RelPos.set(px, py);
        (SmallScore.Text, SmallScore.TextColor, SmallScore.Visible) = (text, color, true);
        SmallScore.Animator = new TestPanel.LevelUpAnim(POPUP_TIME, POPUP_TIME / 2, py, py - 40, py - 80);
        SmallScoreTimer = POPUP_TIME;
    }

    private void returnToQuiz()
    {
        Finished = true;
        MainPanel.animPanel(MainPanel.PanTest, ANIM_BOTTOM);
    }
}
