using Tivora.Play;
using Tivora.Shell;

namespace Tivora.Headless;

public sealed partial class Player
{
    public TestPanel Quiz => Game.PanTest;

    /// <summary>From the main menu to the first question.</summary>
    public void StartQuiz()
    {
        Open(Game.PanMainMenu.TestButton);
        AwaitQuestion();
    }

    /// <summary>Until all options are on offer.</summary>
    public void AwaitQuestion() => AwaitState(Quiz.StateWaitForAnswer, Quiz.StateWaitForBonusAnswer);

    /// <summary>Until the quiz is in one of these states. A mini-game on the way is given up at once.</summary>
    public void AwaitState(params StateManager.State[] states) => WaitUntil(() =>
    {
        if (Quiz.MiniGame != null && Screen == Quiz.MiniGame)
            Game.onBackKeyDown();
        return Screen == Quiz && states.Contains(Quiz.State);
    }, mostSeconds: 60);

    public void AnswerRight(int questions = 1)
    {
        for (int i = 0; i < questions; i++)
        {
            AwaitQuestion();
            Tap(Quiz.Answers[Quiz.CorrectAnswer]);
        }
    }

    public void AnswerWrong(int questions = 1)
    {
        for (int i = 0; i < questions; i++)
        {
            AwaitQuestion();
            Tap(Quiz.Answers.Where((_, option) => option != Quiz.CorrectAnswer).First(answer => answer.Enabled));
        }
    }

    public void AnswerRightUntil(Func<bool> condition)
    {
        for (int questions = 0; !condition(); questions++)
        {
            if (questions == 1000)
                throw new TimeoutException("The quiz never got there.");
            AnswerRight();
        }
    }

    /// <summary>Until the result overlay shows its last row and its buttons.</summary>
    public void AwaitResult()
    {
        WaitUntil(() => Screen == Game.PanTestSplash);
        Wait(8.5f);
    }
}
