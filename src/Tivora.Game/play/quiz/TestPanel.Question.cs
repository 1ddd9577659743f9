namespace Tivora.Play;

// The question with its five options.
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

    private readonly GuiImage[] AnswersStartup;

    /// <summary>Null for an option that found no word, which is never shown.</summary>
    private readonly string?[] AnswersText = new string?[NUM_ANSWERS];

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
}
