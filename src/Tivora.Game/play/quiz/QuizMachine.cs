namespace Tivora.Play;

/// <summary>The machine with its gauges, bulbs and monitors: the quiz runs it, and the tutorials show it at rest.</summary>
public sealed class QuizMachine
{
    public const int ANSWERS_X = 563, ANSWERS_WIDTH = 300, LABEL_MARGIN = 8;
    public const int LIVES_X = 354, LIVES_Y = 250, LIVES_Y_ADV = 32;
    public const uint TOTAL_TIME_CLR_1 = 0xEE40FFFF, TOTAL_TIME_CLR_2 = 0xEE40FF40, TOTAL_TIME_CLR_3 = 0xEEFFFF40;
    public const uint TOTAL_TIME_CLR_4 = 0xEEFF4040, TOTAL_TIME_CLR_PULSE = 0xEEFFDDDD;

    private const int QUESTION_Y = 45, QUESTION_HEIGHT = 70;
    private const uint TOTAL_SCORE_CLR = 0xEEEEDDFF;

    /// <summary>Over the atlas of the barometer, and under that of its glass.</summary>
    private const int ClockQueue = 2400;

    private static readonly uint[] FactorTints = [0xFF40CCFF, 0xFF80FF40, 0xFFFF8040, 0xFFFF40CC];

    /// <param name="body">Takes what is there even while the machine is cold.</param>
    /// <param name="floor">Takes the start button.</param>
    /// <param name="lights">Takes the bulbs, the multiplier's icons and the three numbers.</param>
    /// <param name="question">Takes the word that is asked.</param>
    public QuizMachine(GuiElement body, GuiElement floor, GuiElement lights, GuiElement question)
    {
        Gear1 = body.addImage("test/gear_small", 389, 139);
        Gear2 = body.addImage("test/gear_small", 389, 199);
        Gear3 = body.addImage("test/gear_big", 396, 393);
        body.addImage("test/monitors", 280, 73);
        body.addImage("test/pipes", 753, 245);
        body.addImage("test/barometer_main", 350, 186);
        body.addImage("test/bulbs", 369, 284);
        body.addImage("test/machine", 562, 236);
        var white = TextureAtlasManager.CreateBitmap("white4x4");
        QuestTimeClock = new GuiPieChart(body.GuiMgr, body, 320, 174, 66, 58, 0xFF0000FF, white, ClockQueue);
        LevelProgress = body.addGauge("test/red_bar", 773, 201);
        BonusGel = body.addGauge("test/bonus_gel", 748, 240);
        body.addImage("test/barometer_flash", 320, 176);
        body.addImage("test/glass_pipe", 743, 241);
        MachineButton = floor.addImage("test/test_button_up", 215, 459);

        Lives = [.. Enumerable.Range(0, TestPanel.NUM_LIVES).Select(i => lights.addImage("test/bulb_glow", LIVES_X, bulbY(i)))];
        BonusFactors = [.. FactorTints.Select((tint, i) => lights.addImage($"text/x{i + 2}_sm", 110, 36, tint))];
        TotalScoreText = addNumber(lights, 322, 34, 100, TOTAL_SCORE_CLR);
        TimeLeftText = addNumber(lights, 212, 34, 76, TOTAL_TIME_CLR_2);
        QuestScoreText = addNumber(lights, 334, 110, 76, TOTAL_TIME_CLR_2);
        QuestionText = question.addLabel("", ANSWERS_X, QUESTION_Y, ANSWERS_WIDTH - LABEL_MARGIN, QUESTION_HEIGHT - LABEL_MARGIN,
            WHITE, 32, FONT_DEFAULT_BOLD, fit: true);
    }

    public GuiImage Gear1 { get; }
    public GuiImage Gear2 { get; }
    public GuiImage Gear3 { get; }
    public GuiImage MachineButton { get; }
    public GuiPieChart QuestTimeClock { get; }
    public GuiProgressBitmap LevelProgress { get; }
    public GuiProgressBitmap BonusGel { get; }
    public GuiImage[] Lives { get; }

    /// <summary>The icons x2 to x5, all in one place.</summary>
    public GuiImage[] BonusFactors { get; }

    public GuiLabel TotalScoreText { get; }
    public GuiLabel TimeLeftText { get; }
    public GuiLabel QuestScoreText { get; }
    public GuiLabel QuestionText { get; }

    /// <summary>The machine in the middle of a quiz, with a picture of the tiger in place of the mascot.</summary>
    public static void addStill(GuiElement parent, float gauge, string totalScore)
    {
        var floor = parent.addLayer();
        parent.addImage("extras/tiger", 201, 244);
        var still = new QuizMachine(parent, floor, parent, parent);
        still.showQuestionTime(0.6f);
        still.showGauge(gauge);
        still.showFactor(3);
        still.LevelProgress.setProgress(0.35f);
        still.Lives[0].Visible = false;
        still.QuestionText.Text = parent.text("tutorial_learn_word");
        (still.TotalScoreText.Text, still.TimeLeftText.Text, still.QuestScoreText.Text) = (totalScore, "23", "123");
        still.TimeLeftText.TextColor = TOTAL_TIME_CLR_3;
    }

    public static int bulbY(int bulb) => LIVES_Y + bulb * LIVES_Y_ADV;

    /// <summary>By the share of the answer window that is left.</summary>
    public void showQuestionTime(float share)
    {
        QuestTimeClock.Visible = share > 0;
        (QuestTimeClock.FromAngle, QuestTimeClock.ToAngle) = (270 - 360 * share, 360 * share);
        QuestTimeClock.BgColor = interpolateColor(0xFF40FFFF, 0xFF00FF40, 0xFFFFEE00, 0xFFFF4000, 1 - share);
    }

    public void showGauge(float share)
    {
        uint[] ramp = TestPanel.BONUS_GEL_COLOR;
        BonusGel.setProgress(share);
        BonusGel.FullClr = interpolateColor(ramp[0], ramp[1], ramp[2], share);
    }

    /// <summary>A multiplier of 1 has no icon.</summary>
    public void showFactor(int multiplier)
    {
        for (int i = 0; i < BonusFactors.Length; i++)
            BonusFactors[i].Visible = i + 2 == multiplier;
    }

    private static GuiLabel addNumber(GuiElement parent, int x, int y, int width, uint color) =>
        parent.addLabel("", x, y, width, 44, color, 32, FONT_FANCY_FIXEDNUMBER, fit: true);
}
