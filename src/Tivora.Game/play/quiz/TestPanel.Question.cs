namespace Tivora.Play;

// The question with its five options, and the numbers on the monitors.
public sealed partial class TestPanel
{
    public const int NUM_ANSWERS = 5;

    private const int TAG_ANSWER_BTN = 0x10000, ANSWER_FIRST_Y = 130, ANSWER_SPACING_Y = 74, ANSWERS_HEIGHT = 65;
    private const uint ANSWER_SHOW_CLR = 0xDDA0FFFF;
    private const uint ANSWER_GOOD_CLR = 0xDD30FF00, ANSWER_GOOD_TEXT = 0xFF004000;
    private const uint ANSWER_BAD_CLR = 0xDDFF3000, ANSWER_BAD_TEXT = 0xFF400000;
    private const string AnswerLamp = "test/answer_glow";

    /// <summary>So many that the search for a wrong option fails only when the pool has none left.</summary>
    private const int MostDraws = 200;

    private static readonly string[] ClockTexts = [.. Enumerable.Range(0, 100).Select(seconds => seconds.ToString()), "\u221E"];

    private readonly GuiImage[] AnswersStartup;

    /// <summary>Null for an option that found no word, which is never shown.</summary>
    private readonly string?[] AnswersText = new string?[NUM_ANSWERS];

    /// <summary>What the question is worth after each drop. Written beforehand, so that thinking time makes no garbage.</summary>
    private readonly (int Points, string Text)[] worths = new (int, string)[SCORE_DROPS + 1];

    public GuiButton[] Answers { get; }
    public int CorrectAnswer { get; private set; }

    /// <summary>-1 for none.</summary>
    public int PickedAnswer { get; private set; }

    private static int answerY(int option) => ANSWER_FIRST_Y + option * ANSWER_SPACING_Y;

    private static string wordOf(LangPacketClass[] packs, int id) => packs[id >> 16].getWord(id & 0xFFFF);

    private GuiButton addAnswer(int option)
    {
        const int width = QuizMachine.ANSWERS_WIDTH - QuizMachine.LABEL_MARGIN;
        const int height = ANSWERS_HEIGHT - QuizMachine.LABEL_MARGIN;
        var button = QuestLayer.addButton(AnswerLamp, AnswerLamp, QuizMachine.ANSWERS_X, answerY(option), this);
        (button.BgColorNormal, button.BgColorDisabled) = (ANSWER_SHOW_CLR, 0);
        (button.SimpleEvent, button.Tag) = (true, option | TAG_ANSWER_BTN);
        button.createCaption("", 0, 0, width, height, -32, FONT_DEFAULT_BOLD_LEARNLANG, ALIGN_CENTER, ALIGN_CENTER,
            BLACK, BLACK, 0);
        return button;
    }

    /// <summary>Asks the next word. Its options stay dark until they are revealed.</summary>
    private void showQuestion()
    {
        int id = WordPool.getShuffledWord();
        string question = wordOf(Profile.LangPacks, id);
        clearQuestion();
        (PickedAnswer, CorrectAnswer) = (-1, Rng.Range(0, NUM_ANSWERS));
        Machine.QuestionText.Text = question;
        Array.Clear(AnswersText);
        AnswersText[CorrectAnswer] = wordOf(Profile.LangPacksSrc, id);
        for (int i = 0; i < NUM_ANSWERS; i++)
            AnswersText[i] ??= drawWrongOption(question);
    }

    /// <summary>A word that is not on offer yet, and is no second translation of the question.</summary>
    private string? drawWrongOption(string question)
    {
        for (int draw = 0; draw < MostDraws; draw++)
        {
            int id = WordPool.getRandomWord();
            string word = wordOf(Profile.LangPacksSrc, id);
            if (Array.IndexOf(AnswersText, word) < 0 && wordOf(Profile.LangPacks, id) != question)
                return word;
        }
        return null;
    }

    private void clearQuestion()
    {
        Machine.QuestionText.Text = "";
        for (int i = 0; i < NUM_ANSWERS; i++)
        {
            Answers[i].setText("");
            lockOption(i);
        }
    }

    private void revealOption(int option)
    {
        Answers[option].setText(AnswersText[option]);
        Answers[option].Enabled = AnswersText[option] != null;
    }

    /// <summary>Takes an option out of play. Without colours it vanishes.</summary>
    private void lockOption(int option, uint lamp = 0, uint text = 0)
    {
        var button = Answers[option];
        (button.Enabled, button.BgColorDisabled, button.CaptionDisabled!.TextColor) = (false, lamp, text);
    }

    private void showVerdict()
    {
        for (int i = 0; i < NUM_ANSWERS; i++)
            lockOption(i);
        if (PickedAnswer >= 0)
            lockOption(PickedAnswer, ANSWER_BAD_CLR, ANSWER_BAD_TEXT);
        lockOption(CorrectAnswer, ANSWER_GOOD_CLR, ANSWER_GOOD_TEXT);
    }

    /// <summary>A help for the slow, which always leaves two wrong options.</summary>
    private void hideWrongOption()
    {
        Span<int> wrong = stackalloc int[NUM_ANSWERS];
        int count = 0;
        for (int i = 0; i < NUM_ANSWERS; i++)
        {
            if (Answers[i].Enabled && i != CorrectAnswer)
                wrong[count++] = i;
        }
        if (count > 2)
            lockOption(wrong[Rng.Range(0, count)]);
    }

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
