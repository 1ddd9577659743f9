/*
 * Keeps the score of a quiz and decides what follows an answer. answerGood and answerBad are the
 * two entry points: both switch to StateShowAnswers, then update points, gauge, lives or combos,
 * and the helpers queue the announcements they call for. In bonus mode a right answer wins a
 * multiplier instead of points and time, and a wrong one costs neither gauge nor life. Level and
 * multiplier feed back through multiplied and AnswerWindow, which set the worth and the time of
 * later questions. evalEndScore finally scales the total by three factors.
 */
namespace Tivora.Play;

// How answers become points, time, lives, levels, combos and the final score.
public sealed partial class TestPanel
{
    public const int NUM_LIVES = 3;

    /// <summary>A question starts at so many points, and drops by the rate at each tenth of its answer window.</summary>
    private const int SCORE_START = 100, SCORE_DROP_RATE = 8, SCORE_DROPS = 10;

    private const float TIME_START = 30, TIME_GOOD_ANSWER = 3, QUEST_DEFAULT_TIME = 5;
    private const int LEVEL_ANSWERS = 50;
    private const float LEVEL_SCORE_MUL_ADD = 0.5f, LEVEL_TIME_MUL_MUL = 0.85f;
    private const int COMBO_COUNT = 16, NUM_COMBO_AWESOME = 4, NUM_COMBO_OUTSTANDING = 12, NUM_COMBO_HERO = 24;

    /// <summary>Ordinary, awesome, outstanding, hero.</summary>
    private static readonly int[] COMBO_MUL = [3, 10, 25, 100];

    /// <summary>The weights of basic, advanced, expert and special words.</summary>
    private static readonly float[] GLOBAL_SCORE_MUL = [1, 1.2f, 1.5f, 1.3f];

    /// <summary>
    /// QuestScore comes from showWorth with the multipliers already applied, so it is added to the
    /// total as it is.
    /// </summary>
    private int QuestScore, LevelAnswered, ComboNumAnswers;
    private float QuestTimeLeft, LevelScoreMul = 1, LevelTimeMul = 1;

    public int TotalScore { get; private set; }
    public int FinalScore { get; private set; }

    /// <summary>Seconds on the quiz's clock.</summary>
    public float TimeLeft { get; private set; }

    public int LivesCount { get; private set; }
    public int LevelCount { get; private set; }
    public int CombosCount { get; private set; }

    private float AnswerWindow => QUEST_DEFAULT_TIME * LevelTimeMul;

    private static int ceil(float value) => (int)MathF.Ceiling(value);

    /// <summary>
    /// At level 2 with one bonus stage won, 100 points become 2 x 1.5 x 100 = 300.
    /// </summary>
    private float multiplied(float points) => BonusMultiplier * LevelScoreMul * points;

    private void resetScoring()
    {
        initLives();
        // With the stage cleared first, the mascot does not mourn the last quiz's multiplier.
        (BonusStage, BonusMode) = (0, false);
        // This also puts AnimParams.Speed back to 1 and, as 0 is below the stage level, frees the
        // gauge for a new bonus question.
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
        // The verdict is set before anything is queued. Behind it come level-up, then bonus intro
        // or mini-game, then combo; in bonus mode the outro, then combo.
        States.setState(StateShowAnswers);
        if (BonusMode)
        {
            // BonusMode stays on until the end of the outro, where upgradeBonusStage clears it.
            States.queueState(StateOutroBonus);
        }
        else
        {
            TotalScore += QuestScore;
            // Read before advanceLevelProgress can raise the level, so the answer that completes
            // level 1 still earns the full 3 seconds; at level 2 an answer earns 2.55.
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
            // A gauge at 1300 falls to 800, which is still past the bonus mark and so stays
            // locked; one at 300 falls to 0. Either way the multiplier returns to 1 and no life is
            // lost.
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
        // Needs at least one life. The count drops first and then serves as the index, so going
        // from 3 to 2 puts out bulb 2.
        Machine.Lives[--LivesCount].Visible = false;
        spawnSpark(QuizMachine.LIVES_X, QuizMachine.bulbY(LivesCount), 0xFFFFDDAA, 0xCCFFCC40, 15, -50, 0);
        ResMgr.playSound("sfx/crack");
        if (LivesCount > 0)
            react(GuiAvatarAnimation.ANIM_SAD);
    }

    private void advanceLevelProgress()
    {
        // The bar is full one answer early, so that it is seen full.
        Machine.LevelProgress.setProgress(++LevelAnswered / (LEVEL_ANSWERS - 1f));
        if (LevelAnswered < LEVEL_ANSWERS)
            return;
        // The level rises at once, not when its splash appears. announceLevel therefore reads the
        // new number, and a combo completed by the same answer is paid at the new rate.
        levelUp();
        States.queueState(StateLevelUp);
    }

    private void levelUp()
    {
        LevelAnswered = 0;
        LevelCount++;
        // Worth grows by addition and time shrinks by multiplication: level 3 has a factor of 2
        // and a window of 5 x 0.7225, about 3.6 seconds.
        LevelScoreMul += LEVEL_SCORE_MUL_ADD;
        LevelTimeMul *= LEVEL_TIME_MUL_MUL;
        updateMusic();
        react(GuiAvatarAnimation.ANIM_HAPPY);
        MainPanel.AchievMgr.onTestLevel(LevelCount);
    }

    private void advanceCombos()
    {
        // After a hero combo, 24 x 16 = 384 right answers in a row, the count stays at 24 until
        // the next right answer, because the combo splash reads it later.
        if (CombosCount >= NUM_COMBO_HERO)
            CombosCount = 0;
        if (++ComboNumAnswers >= COMBO_COUNT)
        {
            ComboNumAnswers = 0;
            CombosCount++;
            // Counts 5 to 11 fall back to the ordinary bonus, while 12 to 23 keep the outstanding
            // one.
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

    /// <summary>
    /// Linear up to 1000 words, then a square root; both give 1 at 1000, so there is no jump. 500
    /// words give 0.5 and 4000 give 2.
    /// </summary>
    private float evalWordsFactor() =>
        WordPool.NumWords <= 1000 ? WordPool.NumWords / 1000f : MathF.Sqrt(WordPool.NumWords / 1000f);

    private float evalSocialFactor() => MainPanel.AchievMgr.evalScoreFactor();

    /// <summary>
    /// The average weight of the pool's words: 500 basic and 500 expert ones give (500 + 750) /
    /// 1000 = 1.25. Needs a pool that is not empty.
    /// </summary>
    private float evalDifficultyFactor()
    {
        float weight = 0;
        for (int type = 0; type < GLOBAL_SCORE_MUL.Length; type++)
            weight += GLOBAL_SCORE_MUL[type] * WordPool.WordsByType[type];
        return weight / WordPool.NumWords;
    }

    /// <summary>
    /// Rounds up once, after all factors, so no fraction is lost on the way.
    /// </summary>
    private int evalEndScore() => ceil(evalDifficultyFactor() * (evalSocialFactor() * (evalWordsFactor() * TotalScore)));
}
