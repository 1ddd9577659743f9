/*
 * Runs a whole quiz as a chain of states, from the warm-up through questions and mini-games to the
 * result. onShowBegin starts the chain with a fresh word pool; after that onUpdate moves the clock
 * and then the states, while onClick hands the picked option to the scoring. The clock at zero and
 * the back key both go through endTest, which queues the game over, and showResult then fills and
 * opens the closing splash. Started and Paused decide between them whether the clock runs, and
 * AppPaused stops the whole update.
 */
namespace Tivora.Play;

/// <summary>The timed quiz. It ends when its clock runs out, with the last life, or by the back key.</summary>
public sealed partial class TestPanel : BasePanel
{
    private readonly GlobalAnimParams AnimParams = new();
    private readonly GuiLayer MachineFx, TestLayer, QuestLayer, FXLayer;
    private readonly int SndGood, SndBad, SndTimeOut;

    /// <summary>The clock and the drain of the gauge stand still.</summary>
    private bool Paused;

    /// <summary>The application is paused, and everything but the animators stands still.</summary>
    private bool AppPaused;

    public TestPanel(MainPanelClass main) : base(main)
    {
        WordPool = new WordPoolClass(Profile);
        (MachineFx, TestLayer, QuestLayer, FXLayer) = (this.addLayer(), this.addLayer(), this.addLayer(), this.addLayer());
        Machine = new QuizMachine(MachineFx, BehindAvatarLayer, TestLayer, QuestLayer);
        Machine.Gear1.Animator = new AnimRotor(0, 90, AnimParams);
        Machine.Gear2.Animator = new AnimRotor(347, -90, AnimParams);
        Machine.Gear3.Animator = new AnimRotor(0, 60, AnimParams);
        GuiLabel[] labels = [Machine.TotalScoreText, Machine.TimeLeftText, Machine.QuestScoreText, Machine.QuestionText];
        foreach (var label in labels)
            label.addShadow(2);
        var options = Enumerable.Range(0, NUM_ANSWERS);
        AnswersStartup = [.. options.Select(i => TestLayer.addImage(AnswerLamp, QuizMachine.ANSWERS_X, answerY(i)))];
        Answers = [.. options.Select(addAnswer)];

        (BonusSplash, BonusFactorSplash, ComboSplash) = (addSplash(), addSplash(), addSplash());
        (LevelSplash, LevelSplashNum1, LevelSplashNum2) = (addSplash(), addSplash(), addSplash());
        Electro = FXLayer.addImage(ZapFrames[0], 390, 240).hidden();
        ResumePlay = this.addButton("menu/menu_2", "menu/menu_2a", 400, 240, this)
            .hidden().animated(new AnimPulse(1.5f, 1.011f, 1.051f, WHITE, WHITE));
        clipSceneToMachine();
        (SndGood, SndBad) = (ResMgr.getSound("sfx/right_01"), ResMgr.getSound("sfx/wrong"));
        SndTimeOut = ResMgr.getSound("sfx/tic_tac");

        // The warm-up looks up its successor only when asked for the next state, so it may name
        // StateShowQuestion before that exists.
        StateWaitForBegin = new StateWaitForBeginHelper(this);
        StateShowQuestion = new StateShowQuestionHelper(this);
        StateWaitForAnswer = new StateWaitForAnswerHelper(this);
        StateWaitForBonusAnswer = new AnswerWindowState(this);
        StateShowAnswers = new StateShowAnswersHelper(this);
        StateWaitForAwardsToFinish = new StateWaitForAwardsToFinishHelper(this);
        StateIntroMiniGame = new StateIntroMiniGameHelper(this);
        StateWaitForMiniGameToFinish = new TimedState { Begin = () => Paused = true, End = () => Paused = false };
        (StateIntroBonus, StateOutroBonus) = (createBonusIntro(), createBonusOutro());
        (StateLevelUp, StateCombo) = (createLevelUp(), createCombo());
        StateGameOver = new TimedState { Begin = showResult };
    }

    public QuizMachine Machine { get; }
    public WordPoolClass WordPool { get; }
    public GuiButton ResumePlay { get; }

    /// <summary>From the end of the warm-up to the game over, mini-games included.</summary>
    public bool Started { get; private set; }

    public override void onShowBegin()
    {
        base.onShowBegin();
        showBackButton();
        // Started is still true on the way back from a mini-game, and the quiz then goes on with
        // its words and score; otherwise a new one begins.
        if (!Started)
        {
            // Comes before the warm-up, which lists the words and applies the draws made here.
            WordPool.initPool();
            stopStates();
            States.setState(StateWaitForBegin);
        }
        updateMusic();
    }

    public override void onShowEnd() => resumeAfterMiniGame();

    public override void onHideBegin()
    {
        // Hidden for a mini-game only: the states and Started must outlive it, or onShowBegin
        // would start a new quiz.
        if (MiniGame != null)
            return;
        stopStates();
        Started = false;
    }

    public override void onHideEnd()
    {
        base.onHideEnd();
        initBonusStage(resetFactor: false, 0);
    }

    public override bool onUpdate(float dt, bool parentMoved)
    {
        if (AppPaused)
            return true;
        bool moved = base.onUpdate(dt, parentMoved);
        // Runs before the states, so that a clock that has just run out has its game over queued
        // when they are updated.
        if (Started && !Paused)
            runClock(dt);
        updateSparks(dt);
        States.update(dt);
        return moved;
    }

    public override bool onClick(GuiButton btn)
    {
        if (btn == ResumePlay)
            resume();
        if ((btn.Tag & TAG_ANSWER_BTN) == 0)
            return false;
        // The lamp takes the colour of the verdict at once, without a pressed look before it.
        btn.Pressed = false;
        // The low 16 bits of the tag hold the option's index, apart from the flag tested above. A
        // timeout has no button and passes -1 to answerBad instead.
        int picked = btn.Tag & 0xFFFF;
        if (picked == CorrectAnswer)
            answerGood();
        else
            answerBad(picked);
        return true;
    }

    public override bool onBackKeyDown()
    {
        // The key first lifts an application pause, then ends a running quiz with its result. Only
        // in the warm-up and at the game over does it lead straight to the main menu.
        if (AppPaused)
            resume();
        else if (State != StateWaitForBegin && State != StateGameOver)
            endTest();
        else
            MainPanel.animPanel(MainPanel.PanMainMenu, ANIM_BOTTOM);
        return true;
    }

    public override void onAppPause() => AppPaused = true;

    /// <summary>
    /// Coming back only offers the button; the quiz stands still until that button or the back key
    /// calls resume.
    /// </summary>
    public void onAppResume() => ResumePlay.Visible = true;

    private void resume() => AppPaused = ResumePlay.Visible = false;

    private void runClock(float dt)
    {
        float before = TimeLeft;
        TimeLeft -= dt;
        updateGlobalTime(TimeLeft, before);
        fadeoutBonusStage(dt);
        // TimeLeft may end below 0, and this test holds again in each unpaused frame until Started
        // is cleared.
        if (TimeLeft <= 0)
            endTest();
    }

    /// <summary>Lets what is on the screen finish first. However often it is called meanwhile, one game over follows.</summary>
    private void endTest()
    {
        // This also drops a game over queued by an earlier call, which is why only one is left.
        States.emptyQueue();
        // An open question is cut off and goes to the verdict at once instead of waiting out its
        // time; other states run to their end.
        if (State == StateShowQuestion || State == StateWaitForAnswer || State == StateWaitForBonusAnswer)
            States.setState(StateShowAnswers);
        States.queueState(StateGameOver);
    }

    private void showResult()
    {
        TestLayer.Visible = QuestLayer.Visible = false;
        FinalScore = evalEndScore();
        MainPanel.PanTestSplash.formatStats(
            TotalScore, evalWordsFactor(), evalSocialFactor(), evalDifficultyFactor(), FinalScore);
        MainPanel.showOverlay(MainPanel.PanTestSplash);
        MainPanel.PanScore.NewScore = Profile.pushScore(FinalScore, LevelCount);
        // Stops the clock, and lets the next onShowBegin start a new quiz.
        Started = Paused = false;
        MainPanel.AchievMgr.onTestFinished(FinalScore);
    }

    private void stopStates()
    {
        States.emptyQueue();
        States.setState(null);
    }

    /// <summary>The scene is drawn left of, right of and below the machine's body, which hides the rest.</summary>
    private void clipSceneToMachine()
    {
        var client = GuiMgr.getClientRT();
        // The scene gets the full height left of 400 and right of 720, but between them only what
        // lies below 460.
        int left = client.left + GuiMgr.getPosX(400), right = client.left + GuiMgr.getPosX(720);
        Stage.Layer.ExtraClip =
        [
            new Rect(GuiMgr.getPosX(-64), client.top, left, client.bottom),
            new Rect(right, client.top, GuiMgr.getPosX(864), client.bottom),
            new Rect(left, client.top + GuiMgr.getPosY(460), right, client.bottom),
        ];
    }
}
