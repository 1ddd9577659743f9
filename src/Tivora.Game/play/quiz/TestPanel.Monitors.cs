namespace Tivora.Play;

// What the machine's monitors and its barometer show: the two clocks, the question's worth and the total.
public sealed partial class TestPanel
{
    private static readonly string[] ClockTexts = [.. Enumerable.Range(0, 100).Select(seconds => seconds.ToString()), "\u221E"];

    /// <summary>What the question is worth after each drop. Written beforehand, so that thinking time makes no garbage.</summary>
    private readonly (int Points, string Text)[] worths = new (int, string)[SCORE_DROPS + 1];

    /// <summary>The last seconds tick as the shown number changes from that of <paramref name="prevT"/>.</summary>
    private void updateGlobalTime(float t, float prevT)
    {
        var label = Machine.TimeLeftText;
        int seconds = (int)MathF.Floor(t + 0.5f);
        label.Text = ClockTexts[Math.Clamp(seconds, 0, ClockTexts.Length - 1)];
        label.TextColor = seconds switch
        {
            >= 60 => QuizMachine.TOTAL_TIME_CLR_1,
            >= 30 => QuizMachine.TOTAL_TIME_CLR_2,
            >= 10 => QuizMachine.TOTAL_TIME_CLR_3,
            _ => QuizMachine.TOTAL_TIME_CLR_4,
        };
        if (seconds >= 10)
        {
            label.Animator = null;
            return;
        }
        label.Animator ??= new AnimPulse(0.5f, 1, 1, QuizMachine.TOTAL_TIME_CLR_PULSE, QuizMachine.TOTAL_TIME_CLR_4);
        if (seconds >= 0 && seconds != (int)MathF.Floor(prevT + 0.5f))
            ResMgr.playSoundPooled(seconds > 0 ? SndTimeOut : SndBad);
    }

    private void updateQuestionTime(float t)
    {
        QuestTimeLeft = t;
        Machine.showQuestionTime(t / AnswerWindow);
    }

    private void priceQuestion()
    {
        for (int drops = 0; drops < worths.Length; drops++)
        {
            int points = ceil(multiplied(SCORE_START - SCORE_DROP_RATE * drops));
            worths[drops] = (points, points.ToString());
        }
        showWorth(drops: 0);
    }

    private void showWorth(int drops) => (QuestScore, Machine.QuestScoreText.Text) = worths[Math.Min(drops, SCORE_DROPS)];

    private void showTotals()
    {
        Machine.TotalScoreText.Text = TotalScore.ToString();
        updateGlobalTime(TimeLeft, TimeLeft);
    }
}
