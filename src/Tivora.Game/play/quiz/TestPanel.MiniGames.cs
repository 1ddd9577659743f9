namespace Tivora.Play;

// A full gauge boils over, and the quiz waits as it is while a mini-game is played.
public sealed partial class TestPanel
{
    /// <summary>The last two games, which are not drawn again.</summary>
    private (MiniGameBase? Last, MiniGameBase? Before) previousMinigames;

    /// <summary>From the hand-over until the quiz is back.</summary>
    public MiniGameBase? MiniGame { get; private set; }

    public StateManager.State StateIntroMiniGame { get; }
    public StateManager.State StateWaitForMiniGameToFinish { get; }

    private void startMiniGame()
    {
        (MiniGame, Paused) = (GetNextRandomMiniGame(), true);
        MiniGame.reset(TotalScore, LevelCount);
        MainPanel.animPanel(MainPanel.TutGames.beforeGame(MiniGame), ANIM_TOP);
    }

    private MiniGameBase GetNextRandomMiniGame()
    {
        List<MiniGameBase> games =
        [
            MainPanel.MiniGameWheel, MainPanel.MiniGameElectroWheel, MainPanel.MiniGameWhackMole, MainPanel.MiniGameFruitFall,
            MainPanel.MiniGameDiamonds,
        ];
        games.RemoveAll(game => game == previousMinigames.Last || game == previousMinigames.Before);
        var next = games[Rng.Range(0, games.Count)];
        previousMinigames = (next, previousMinigames.Last);
        return next;
    }

    private void resumeAfterMiniGame()
    {
        if (MiniGame == null || !Started)
            return;
        TotalScore += MiniGame.getGameScore();
        showTotals();
        MiniGame = null;
        States.setState(StateWaitForAwardsToFinish);
    }

    private sealed class StateIntroMiniGameHelper(TestPanel quiz) : StateManager.State
    {
        private const float SHOW_TIME = 3, ANIM_TIME = 1.75f;

        /// <summary>The steps in which the bubbles climb the gel pipe.</summary>
        private const int Stages = 30;

        private int StageLit;

        public override float getLength() => SHOW_TIME;

        public override StateManager.State getNextState() => quiz.StateWaitForMiniGameToFinish;

        public override void begin(StateManager.State? fromState)
        {
            (quiz.Paused, StageLit) = (true, 0);
            quiz.startSmoke();
            quiz.ResMgr.playSound("sfx/boom1");
        }

        public override void update(float dt, float runTime)
        {
            for (int reached = Math.Min(Stages, (int)(runTime * Stages / ANIM_TIME)); StageLit < reached; StageLit++)
            {
                quiz.spawnSmoke();
                quiz.spawnBubble(746, 420 - 12 * StageLit, 2);
            }
        }

        /// <summary>No game starts when the quiz was ended meanwhile.</summary>
        public override void end(StateManager.State? newState, bool finished)
        {
            if (newState == quiz.StateWaitForMiniGameToFinish)
                quiz.startMiniGame();
        }
    }
}
