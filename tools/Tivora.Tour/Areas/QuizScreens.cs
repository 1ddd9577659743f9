/*
 * Pictures the quiz: being refused for too few words, a round with its mistakes and pause, a
 * streak up to its rarer rewards, and the end with the score board. The scripts answer questions
 * through the player and watch the quiz's states and counters, so a picture follows an event and
 * then a short wait. Within a script the game runs on, so counters keep what earlier steps earned.
 */
using Tivora.Shell;

namespace Tivora.Tour;

internal sealed class QuizScreens : Area
{
    public QuizScreens()
    {
        Screen("quiz/too-few-words", player =>
        {
            player.Tap(player.Game.PanMainMenu.TestButton);
            player.Wait(0.6f);
        });
        Screens("quiz/round", Round, new() { LearnedWords = 50 });
        Screens("quiz/streak", Streak, new() { LearnedWords = 50, Seed = 2 });
        Screens("quiz/end", End, new() { LearnedWords = 500, Seed = 3, Prepare = FillBoard });
    }

    /// <summary>
    /// Runs as the setup's Prepare, so the board already has three scores when the visit's own is
    /// submitted.
    /// </summary>
    private static void FillBoard(MainPanelClass game)
    {
        foreach (var (score, level) in new[] { (128_450, 4), (36_210, 2), (95, 1) })
            game.Profile.pushScore(score, level);
    }

    private static void Round(Player player, Action<string> shoot)
    {
        player.Open(player.Game.PanMainMenu.TestButton);
        shoot("cold");
        player.Wait(1.2f);
        shoot("warming");
        player.AwaitQuestion();
        player.Wait(1.2f);
        shoot("question");
        player.Wait(2.6f);
        shoot("narrowed");
        player.AnswerWrong();
        player.Wait(0.3f);
        shoot("wrong");
        player.AnswerRight();
        shoot("right");
        player.AwaitQuestion();
        // The game is paused and the quiz resumed, which leaves the quiz waiting for its
        // ResumePlay button, tapped below.
        player.Game.onAppPause();
        player.Quiz.onAppResume();
        player.Wait(0.1f);
        shoot("paused");
        player.Tap(player.Quiz.ResumePlay);
        // Plays on one frame at a time, answering right whenever a question waits, until the
        // spark's picture has been drawn. The check on Started ends the loop if the quiz is over
        // first, so it cannot run forever on a finished quiz.
        while (!player.Record.Pictures.Contains("test/electr_anim3") && player.Quiz.Started)
        {
            if (player.Quiz.State == player.Quiz.StateWaitForAnswer)
                player.AnswerRight();
            player.Frame();
        }
        shoot("zap");
    }

    private static void Streak(Player player, Action<string> shoot)
    {
        var quiz = player.Quiz;
        player.StartQuiz();
        player.AnswerRightUntil(() => quiz.BonusMode);
        During(quiz.StateIntroBonus, 0.3f, "bonus");
        During(quiz.StateWaitForBonusAnswer, 2.5f, "bonus-question");
        player.AnswerRight();
        During(quiz.StateOutroBonus, 0.3f, "multiplier");
        player.AnswerRightUntil(() => quiz.BonusLevel >= 1500);
        During(quiz.StateIntroMiniGame, 1.5f, "boiling");
        // The counts are compared for equality and have to rise, because the same run of right
        // answers goes on from one to the next.
        foreach (var (combos, name) in new[] { (1, "combo"), (4, "awesome"), (12, "outstanding"), (24, "hero") })
        {
            player.AnswerRightUntil(() => quiz.CombosCount == combos);
            During(quiz.StateCombo, 0.3f, name);
        }
        foreach (int level in new[] { 9, 10 })
        {
            player.AnswerRightUntil(() => quiz.LevelCount == level);
            During(quiz.StateLevelUp, 0.4f, $"level-{level}");
        }

        // Waits for the state to begin, then shoots that many seconds into it. The time has to be
        // shorter than the state lasts, or the picture shows what follows.
        void During(StateManager.State state, float seconds, string name)
        {
            player.AwaitState(state);
            player.Wait(seconds);
            shoot(name);
        }
    }

    private static void End(Player player, Action<string> shoot)
    {
        player.StartQuiz();
        player.AnswerRight(6);
        // Leaves the round early, after six right answers, to reach the result without playing it
        // out.
        player.Back();
        player.WaitUntil(() => player.Screen == player.Game.PanTestSplash);
        player.Wait(0.25f);
        shoot("fading");
        player.Wait(4.2f);
        shoot("rows");
        player.Wait(6);
        shoot("result");
        player.Tap(player.Game.PanTestSplash.Sheet.BtnSubmit);
        player.Wait(1.4f);
        shoot("board");
    }
}
