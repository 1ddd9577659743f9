namespace Tivora.Play;

// How answers become points, time, lives, gauge, levels and combos.
public sealed partial class TestPanel
{
    public const int NUM_LIVES = 3;

    /// <summary>The gel from an empty gauge to a full one.</summary>
    public static readonly uint[] BONUS_GEL_COLOR = [0xDD00FF40, 0xDDFFEE00, 0xDDFF4000];

    /// <summary>A question loses the rate so many times in its answer window.</summary>
    private const int SCORE_START = 100, SCORE_DROP_RATE = 8, SCORE_DROPS = 10;

    private const float TIME_START = 30, TIME_GOOD_ANSWER = 3, QUEST_DEFAULT_TIME = 5;
    private const int NUM_BONUS_STAGE = 4;
    private const float BONUS_SCALE = 1500, BONUS_STAGE_LEVEL = 750, BONUS_GAIN = 120, BONUS_DROP_SEC = 25, BonusPenalty = 500;
    private const int LEVEL_ANSWERS = 50;
    private const float LEVEL_SCORE_MUL_ADD = 0.5f, LEVEL_TIME_MUL_MUL = 0.85f;
    private const int COMBO_COUNT = 16, NUM_COMBO_AWESOME = 4, NUM_COMBO_OUTSTANDING = 12, NUM_COMBO_HERO = 24;

    /// <summary>Ordinary, awesome, outstanding, hero.</summary>
    private static readonly int[] COMBO_MUL = [3, 10, 25, 100];

    /// <summary>The weights of basic, advanced, expert and special words.</summary>
    private static readonly float[] GLOBAL_SCORE_MUL = [1, 1.2f, 1.5f, 1.3f];

    private int QuestScore, LevelAnswered, ComboNumAnswers;
    private float QuestTimeLeft, LevelScoreMul = 1, LevelTimeMul = 1;

    /// <summary>This filling of the gauge has had its bonus question.</summary>
    private bool BonusLock;

    public int TotalScore { get; private set; }
    public int FinalScore { get; private set; }

    /// <summary>Seconds on the quiz's clock.</summary>
    public float TimeLeft { get; private set; }

    public int LivesCount { get; private set; }
    public int LevelCount { get; private set; }
    public int CombosCount { get; private set; }

    /// <summary>The present or the next question is played for the multiplier, not for points.</summary>
    public bool BonusMode { get; private set; }

    public int BonusStage { get; private set; }
    public int BonusMultiplier => BonusStage + 1;

    /// <summary>The gauge: half full it earns a bonus question, full a mini-game.</summary>
    public float BonusLevel { get; private set; }

    private float AnswerWindow => QUEST_DEFAULT_TIME * LevelTimeMul;

    private static int ceil(float value) => (int)MathF.Ceiling(value);

    private float multiplied(float points) => BonusMultiplier * LevelScoreMul * points;

    private void resetScoring()
    {
        initLives();
        (BonusStage, BonusMode) = (0, false);
        initBonusStage(resetFactor: true, 0);
        (LevelCount, LevelAnswered, LevelScoreMul, LevelTimeMul) = (1, 0, 1, 1);
        Machine.LevelProgress.setProgress(0);
        TotalScore = ComboNumAnswers = CombosCount = 0;
        TimeLeft = TIME_START;
        Machine.QuestScoreText.Text = "0";
        updateQuestionTime(0);
    }

    private void answerGood()
    {
        PickedAnswer = CorrectAnswer;
        States.setState(StateShowAnswers);
        if (BonusMode)
        {
            States.queueState(StateOutroBonus);
        }
        else
        {
            TotalScore += QuestScore;
            TimeLeft += TIME_GOOD_ANSWER * LevelTimeMul;
            showTotals();
            advanceLevelProgress();
            advanceBonusStage();
        }
        advanceCombos();
        ResMgr.playSoundPooled(SndGood);
    }

    /// <summary>-1 for a timeout. A life is lost only when there is neither gauge nor multiplier to lose.</summary>
    private void answerBad(int picked)
    {
        ComboNumAnswers = CombosCount = 0;
        PickedAnswer = picked;
        States.setState(StateShowAnswers);
        if (!BonusMode)
        {
            if (BonusLevel > 0 || BonusStage > 0)
                initBonusStage(resetFactor: true, Math.Max(0, BonusLevel - BonusPenalty));
            else
                dropLife();
            if (LivesCount == 0)
                endTest();
        }
        BonusMode = false;
        ResMgr.playSoundPooled(SndBad);
    }

    private void initLives()
    {
        LivesCount = NUM_LIVES;
        foreach (var bulb in Machine.Lives)
            bulb.Visible = true;
    }

    private void dropLife()
    {
        Machine.Lives[--LivesCount].Visible = false;
        spawnSpark(QuizMachine.LIVES_X, QuizMachine.bulbY(LivesCount), 0xFFFFDDAA, 0xCCFFCC40, 15, -50, 0);
        ResMgr.playSound("sfx/crack");
        if (LivesCount > 0)
            react(GuiAvatarAnimation.ANIM_SAD);
    }

    private void initBonusStage(bool resetFactor, float newVal)
    {
        if (BonusLevel > 0)
            leakGel();
        (BonusLevel, BonusLock) = (newVal, newVal >= BONUS_STAGE_LEVEL);
        Machine.showGauge(0);
        AnimParams.Speed = 1;
        if (!resetFactor)
            return;
        if (BonusStage > 0)
            react(GuiAvatarAnimation.ANIM_SAD);
        BonusStage = 0;
        Machine.showFactor(BonusMultiplier);
    }

    private void advanceBonusStage()
    {
        BonusLevel += BONUS_GAIN;
        float share = BonusLevel / BONUS_SCALE;
        Machine.showGauge(share);
        AnimParams.Speed = 1 + 4 * share;
        if (BonusLevel >= BONUS_SCALE)
        {
            States.queueState(StateIntroMiniGame);
            States.queueState(StateWaitForMiniGameToFinish);
        }
        else if (BonusLevel >= BONUS_STAGE_LEVEL && !BonusLock && BonusStage < NUM_BONUS_STAGE)
        {
            BonusMode = BonusLock = true;
            States.queueState(StateIntroBonus);
        }
    }

    private void fadeoutBonusStage(float dt)
    {
        BonusLevel = Math.Max(0, BonusLevel - BONUS_DROP_SEC * dt);
        Machine.showGauge(BonusLevel / BONUS_SCALE);
    }

    private void upgradeBonusStage()
    {
        BonusStage++;
        BonusMode = false;
        Machine.showFactor(BonusMultiplier);
        react(GuiAvatarAnimation.ANIM_HAPPY);
    }

    private void advanceLevelProgress()
    {
        // The bar is full one answer early, so that it is seen full.
        Machine.LevelProgress.setProgress(++LevelAnswered / (LEVEL_ANSWERS - 1f));
        if (LevelAnswered < LEVEL_ANSWERS)
            return;
        levelUp();
        States.queueState(StateLevelUp);
    }

    private void levelUp()
    {
        LevelAnswered = 0;
        LevelCount++;
        LevelScoreMul += LEVEL_SCORE_MUL_ADD;
        LevelTimeMul *= LEVEL_TIME_MUL_MUL;
        updateMusic();
        react(GuiAvatarAnimation.ANIM_HAPPY);
        MainPanel.AchievMgr.onTestLevel(LevelCount);
    }

    private void advanceCombos()
    {
        if (CombosCount >= NUM_COMBO_HERO)
            CombosCount = 0;
        if (++ComboNumAnswers >= COMBO_COUNT)
        {
            ComboNumAnswers = 0;
            CombosCount++;
            int kind = CombosCount switch
            {
                >= NUM_COMBO_HERO => 3,
                >= NUM_COMBO_OUTSTANDING => 2,
                NUM_COMBO_AWESOME => 1,
                _ => 0,
            };
            TotalScore += ceil(multiplied(SCORE_START) * COMBO_MUL[kind]);
            States.queueState(StateCombo);
            react(GuiAvatarAnimation.ANIM_HAPPY);
        }
        MainPanel.AchievMgr.onTestCombo(CombosCount);
    }

    private float evalWordsFactor() =>
        WordPool.NumWords <= 1000 ? WordPool.NumWords / 1000f : MathF.Sqrt(WordPool.NumWords / 1000f);

    private float evalSocialFactor() => MainPanel.AchievMgr.evalScoreFactor();

    private float evalDifficultyFactor()
    {
        float weight = 0;
        for (int type = 0; type < GLOBAL_SCORE_MUL.Length; type++)
            weight += GLOBAL_SCORE_MUL[type] * WordPool.WordsByType[type];
        return weight / WordPool.NumWords;
    }

    private int evalEndScore() => ceil(evalDifficultyFactor() * (evalSocialFactor() * (evalWordsFactor() * TotalScore)));
}
