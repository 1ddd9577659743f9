namespace Tivora.Play;

// The round of a question: reveal, answer window, verdict, awards. The answers queue the splashes in between.
// Every time in the round shrinks with the level.
public sealed partial class TestPanel
{
    private readonly StateManager States = new();

    public StateManager.State? State => States.getCurrentState();
    public StateManager.State StateWaitForBegin { get; }
    public StateManager.State StateShowQuestion { get; }
    public StateManager.State StateWaitForAnswer { get; }
    public StateManager.State StateWaitForBonusAnswer { get; }
    public StateManager.State StateShowAnswers { get; }
    public StateManager.State StateWaitForAwardsToFinish { get; }
    public StateManager.State StateGameOver { get; }

    private sealed class StateShowQuestionHelper(TestPanel quiz) : StateManager.State
    {
        private const float SHOW_QUEST_TIME = 0.05f, SHOW_ANSWERS_TIME = 0.2f;

        public override float getLength() => (SHOW_QUEST_TIME + SHOW_ANSWERS_TIME) * quiz.LevelTimeMul;

        public override StateManager.State getNextState() =>
            quiz.BonusMode ? quiz.StateWaitForBonusAnswer : quiz.StateWaitForAnswer;

        public override void begin(StateManager.State? fromState)
        {
            quiz.showQuestion();
            quiz.Paused = quiz.BonusMode;
            if (quiz.BonusMode)
                quiz.Machine.QuestScoreText.Text = $"{quiz.BonusMultiplier + 1}X";
            else
                quiz.priceQuestion();
            quiz.updateQuestionTime(quiz.AnswerWindow);
        }

        public override void update(float dt, float runTime)
        {
            float revealing = runTime - SHOW_QUEST_TIME * quiz.LevelTimeMul;
            for (int i = 0; revealing > 0 && i < NUM_ANSWERS; i++)
            {
                if (revealing >= SHOW_ANSWERS_TIME * quiz.LevelTimeMul * i / NUM_ANSWERS)
                    quiz.revealOption(i);
            }
        }

        public override void end(StateManager.State? newState, bool finished)
        {
            for (int i = 0; i < NUM_ANSWERS; i++)
                quiz.revealOption(i);
        }
    }

    /// <summary>All there is to a bonus question, which loses neither worth nor options.</summary>
    private class AnswerWindowState(TestPanel owner) : StateManager.State
    {
        protected readonly TestPanel quiz = owner;

        public override float getLength() => quiz.AnswerWindow;

        public override StateManager.State getNextState() => quiz.StateShowAnswers;

        public override void update(float dt, float runTime) => quiz.updateQuestionTime(quiz.QuestTimeLeft - dt);

        /// <summary>A timeout is a wrong answer, which switches to the verdict and so ends this state again.</summary>
        public override void end(StateManager.State? newState, bool finished)
        {
            if (finished)
                quiz.answerBad(-1);
        }
    }

    private sealed class StateWaitForAnswerHelper(TestPanel owner) : AnswerWindowState(owner)
    {
        private const float TIME_HIDE_BEGIN = 2, TIME_HIDE_INTERVAL = 1.5f, SCORE_DROP_INTERVAL = 0.5f;

        private float HideWrongCounter;

        public override void begin(StateManager.State? fromState) => HideWrongCounter = TIME_HIDE_BEGIN * quiz.LevelTimeMul;

        public override void update(float dt, float runTime)
        {
            base.update(dt, runTime);
            quiz.showWorth(drops: (int)((quiz.AnswerWindow - quiz.QuestTimeLeft) / (SCORE_DROP_INTERVAL * quiz.LevelTimeMul)));
            if ((HideWrongCounter -= dt) > 0)
                return;
            quiz.hideWrongOption();
            HideWrongCounter += TIME_HIDE_INTERVAL * quiz.LevelTimeMul;
        }
    }

    private sealed class StateShowAnswersHelper(TestPanel quiz) : StateManager.State
    {
        private const float TIME_GOOD = 0.5f, TIME_BAD = 0.75f;

        public override float getLength() => (quiz.PickedAnswer == quiz.CorrectAnswer ? TIME_GOOD : TIME_BAD) * quiz.LevelTimeMul;

        public override StateManager.State getNextState() => quiz.StateWaitForAwardsToFinish;

        /// <summary>Runs twice after a timeout.</summary>
        public override void begin(StateManager.State? fromState)
        {
            quiz.showVerdict();
            // Here rather than at the end of the answer window, which a quick answer never reaches.
            if (quiz.BonusMode)
                quiz.restBulbs();
        }

        public override void end(StateManager.State? newState, bool finished) => quiz.clearQuestion();
    }

    private sealed class StateWaitForAwardsToFinishHelper(TestPanel quiz) : StateManager.State
    {
        private bool HadSthToShow;

        private bool Pending => quiz.MainPanel.AchievMgr.hasPendingAchievements();

        /// <summary>An award won while no celebration is up waits for the next pause, and must not hold this one.</summary>
        private bool Celebrating => Pending && quiz.MainPanel.PanelOverlay != null;

        /// <summary>After a celebration the player gets a second to find back into the quiz.</summary>
        public override float getLength() => Celebrating ? TimedState.UNTIL_CHANGED : HadSthToShow ? 1 : 0;

        public override StateManager.State getNextState() => quiz.StateShowQuestion;

        public override void begin(StateManager.State? fromState)
        {
            (quiz.Paused, HadSthToShow) = (true, Pending);
            if (HadSthToShow)
                quiz.MainPanel.showOverlay(quiz.MainPanel.PanAchievementsShow);
        }

        public override void end(StateManager.State? newState, bool finished) => quiz.Paused = false;
    }
}
