/*
 * Lays out a quiz result as caption and value pairs above a submit and an OK button, on a
 * GuiElement that the caller owns. The constructor creates all labels with empty values; setValues
 * then fills them by position, and Row.show fades a pair in or out. addStill runs the same
 * constructor and setValues with sample figures, so a change to the layout reaches the still as
 * well.
 */
namespace Tivora.Play;

/// <summary>The five rows and two buttons of a quiz's result, for the overlay and for the tutorial's still of it.</summary>
public sealed class ResultSheet
{
    public const int BTN_POS_Y = 410;

    private const int TEXT_WIDTH_PAGE = 640, TEXT_WIDTH_DESC = 480, TEXT_WIDTH_SCORE = 160, BTN_POS_X1 = 240, BTN_POS_X2 = 560;
    private const uint TEXT_CLR = 0xFFAACCFF, FINAL_CLR = WHITE, ButtonText = 0xFFFFEE00;

    public ResultSheet(GuiElement parent, bool rightToLeft, int font, GuiButtonEvent? handler)
    {
        // The 640 wide page is centred on 400 and the two columns tile it: the caption's centre is
        // 80 left of the middle (80 to 560), the value's 240 right of it (560 to 720).
        const int captionX = (TEXT_WIDTH_DESC - TEXT_WIDTH_PAGE) / 2, valueX = (TEXT_WIDTH_PAGE - TEXT_WIDTH_SCORE) / 2;
        // For right-to-left text the offsets change sign, so the caption is centred on 480 and the
        // value on 160, and the two alignments swap with them.
        var (side, start, end) = rightToLeft ? (-1, ALIGN_BOTTOMRIGHT, ALIGN_TOPLEFT) : (1, ALIGN_TOPLEFT, ALIGN_BOTTOMRIGHT);
        Rows =
        [
            addRow("test_points_earn", 160),
            addRow("test_factor_words", 200),
            addRow("test_factor_achievements", 240),
            addRow("test_factor_difficulty", 280),
            addRow("test_final_score", 340, FINAL_CLR, size: 48, shadow: 4),
        ];
        BtnSubmit = parent.addChoice("menu_score", BTN_POS_X1, BTN_POS_Y, handler, ButtonText, ButtonText, font);
        BtnOk = parent.addChoice("ok_button", BTN_POS_X2, BTN_POS_Y, handler, ButtonText, ButtonText, font);

        Row addRow(string textId, int y, uint color = TEXT_CLR, int size = 32, int shadow = 2)
        {
            var caption = parent.addLabel(parent.text(textId), 400 + side * captionX, y, TEXT_WIDTH_DESC, 60,
                color, size, font, fit: true, start);
            var value = parent.addLabel("", 400 + side * valueX, y, TEXT_WIDTH_SCORE, 60,
                color, size, FONT_FANCY_FIXEDNUMBER, fit: true, end);
            return new Row(caption.shadowed(shadow), value.shadowed(shadow), y, color);
        }
    }

    /// <summary>The points, the factors for words, awards and difficulty, and the final score.</summary>
    public Row[] Rows { get; }

    public GuiButton BtnSubmit { get; }
    public GuiButton BtnOk { get; }

    /// <summary>A sample result with dead buttons, before rays that stand still.</summary>
    public static void addStill(GuiElement parent, bool rightToLeft)
    {
        var backdrop = parent.addRect(400, 240, 864, 480, TestSplash.BACKGROUND, new MonoRenderer(3000));
        var white = TextureAtlasManager.CreateBitmap("white4x4");
        // Sixteen steps of 22.5 make a full circle, so the start angles run from 15 to 352.5.
        for (int i = 0; i < 16; i++)
        {
            var ray = new GuiPieChart(parent.GuiMgr, backdrop, 0, 0, 1000, 1000, TestSplash.RAYS, white, -1);
            (ray.FromAngle, ray.ToAngle) = (i * 22.5f + 15, 11);
        }
        parent.addImage("text/congratulations", 400, 80, TestSplash.CONGRATS);
        var still = new ResultSheet(parent, rightToLeft, FONT_FANCY_NUMBER, null);
        // The sample adds up: 123456 x 0.5 x 1.2 x 1.0 is 74073.6, rounded up.
        still.setValues("123456", "x 50,0%", "x 120,0%", "x 100,0%", "74074");
        // The disabled background takes the normal colour, so the buttons look alive though they
        // cannot be pressed.
        foreach (var button in new[] { still.BtnSubmit, still.BtnOk })
        {
            (button.Enabled, button.BgColorDisabled) = (false, button.BgColorNormal);
            button.Caption!.addShadow(4);
        }
    }

    public void setValues(params ReadOnlySpan<string> values)
    {
        // Needs a string for each row, in the order of Rows. Fewer throw an index error after the
        // first rows are written; extra ones are ignored.
        for (int i = 0; i < Rows.Length; i++)
            Rows[i].Value.Text = values[i];
    }

    public sealed record Row(GuiLabel Caption, GuiLabel Value, int Y, uint Color)
    {
        public void show(float opacity)
        {
            // The colour is worked out from the stored Color, not from the label's present one, so
            // repeated fades do not add up.
            Caption.Visible = Value.Visible = opacity > 0;
            Caption.TextColor = Value.TextColor = faded(Color, opacity);
        }
    }
}
