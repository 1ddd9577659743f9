/*
 * Lets the learner paint with three chalks and a sponge, then stores the picture for the current
 * word or drops it. The profile's drawing buffer is shared with the learning panel, which loads it
 * and calls InitWord before this panel slides in. onShowBegin copies that buffer to the canvas,
 * and only keepDrawing writes the canvas back. Both ways out lead through backToCard to the same
 * card.
 */
namespace Tivora.Play;

/// <summary>Where the learner draws a memory aid for the word on the card, and keeps it or throws it away.</summary>
public sealed class ChalkBoardPanel : GamePanel
{
    public static readonly Color BoardColor = new(0.16f, 0.16f, 0.16f, 1);

    private readonly Backdrop board;
    private readonly Tool[] tools;
    private readonly GuiLabel WordNative, WordLearn;
    private int CurPack, CurWord;

    public ChalkBoardPanel(MainPanelClass main) : base(main)
    {
        board = new Backdrop(this);
        BtnOk = this.addButton("learn/good", 696, 58, this);
        BtnCancel = this.addButton("learn/bad", 696, 180, this);
        GuiImage[] glows = [.. new[] { 275, 328, 378 }.Select(y => this.addImage("board/chalk_glow", 697, y))];
        ChalkWhite = addTool("board/chalk_white", 699, 274);
        ChalkRed = addTool("board/chalk_red", 699, 327);
        ChalkGreen = addTool("board/chalk_green", 699, 377);
        Sponge = addTool("board/sponge", 697, 441);
        // The sponge is a chalk in the board's own colour. It has no glow image, as select swaps
        // its picture instead.
        tools =
        [
            new(ChalkWhite, Color.White, glows[0]),
            new(ChalkRed, new Color(1, 0, 0, 1), glows[1]),
            new(ChalkGreen, new Color(0, 1, 0, 1), glows[2]),
            new(Sponge, BoardColor, null),
        ];

        // The 120 x 80 cells stretch over 576 x 384, which makes each cell 4.8 units square.
        Drawable = new GuiCanvas(this, 333, 209, 576, 384);
        WordNative = this.addLabel("", 190, 456, 270, 50, 0xFFFFBBFF, 36, FONT_DEFAULT_BOLD, fit: true).shadowed(2);
        WordLearn = this.addLabel("", 480, 456, 270, 50, 0xFFBBFFBB, 36, FONT_DEFAULT_BOLD_LEARNLANG, fit: true).shadowed(2);
    }

    public GuiButton BtnOk { get; }
    public GuiButton BtnCancel { get; }
    public GuiButton ChalkWhite { get; }
    public GuiButton ChalkRed { get; }
    public GuiButton ChalkGreen { get; }
    public GuiButton Sponge { get; }
    public GuiCanvas Drawable { get; }

    /// <summary>The word whose drawing the profile has loaded.</summary>
    public void InitWord(int pack, int word)
    {
        (CurPack, CurWord) = (pack, word);
        WordNative.Text = Profile.LangPacks[pack].getWord(word);
        WordLearn.Text = Profile.LangPacksSrc[pack].getWord(word);
    }

    public override void onShowBegin()
    {
        hideScreenButtons();
        board.show("board/board");
        // Null blanks the whole canvas, so nothing of the previous word's drawing remains.
        Drawable.setImageRaw(Profile.MnemoEmpty ? null : Profile.MnemoRaw, blank: BoardColor);
        select(ChalkWhite);
    }

    /// <summary>
    /// Released only once the panel is hidden, as the board is still in view while it slides out.
    /// </summary>
    public override void onHideEnd() => board.release();

    public override bool onBackKeyDown() => backToCard("sfx/pop1");

    public override bool onClick(GuiButton btn)
    {
        // Painting changes only the canvas's own cells, so leaving here keeps the profile's
        // drawing as it was.
        if (btn == BtnCancel)
            return backToCard("sfx/reject");
        if (btn == BtnOk)
            return keepDrawing();
        ResMgr.playSoundPooled("sfx/click");
        select(btn);
        return true;
    }

    private GuiButton addTool(string picture, int x, int y)
    {
        var button = this.addButton(picture, null, x, y, this);
        button.BgColorPressed = 0xFFCCCCCC;
        return button;
    }

    /// <summary>
    /// Keeps exactly one tool active. Its button is disabled while chosen, and the colour reaches
    /// the canvas from the same row of the table, so the argument has to be a button from that
    /// table.
    /// </summary>
    private void select(GuiButton chosen)
    {
        foreach (var (button, color, glow) in tools)
        {
            button.Enabled = button != chosen;
            glow?.Visible = button == chosen;
            if (button == chosen)
                Drawable.ActiveColor = color;
        }
        Sponge.BgNormal = this.picture(chosen == Sponge ? "board/sponge_glow" : "board/sponge");
    }

    private bool keepDrawing()
    {
        // The order matters: the cells go into the raw buffer first, as encoding and saving work
        // from what the profile holds.
        Drawable.grabImage(Profile.MnemoRaw);
        Profile.MnemoEncode();
        Profile.MnemoSave(CurPack, CurWord);
        // The card shows what was stored, in which the board itself is blank, as it will every later time.
        Profile.MnemoDecode();
        // The learning panel does not reload the drawing when it returns to the same card, so it
        // has to be told here.
        MainPanel.PanLearn.showDrawing();
        return backToCard("sfx/pop2");
    }

    private bool backToCard(string sound) => slideTo(MainPanel.PanLearn, ANIM_BOTTOM, sound);

    private sealed record Tool(GuiButton Button, Color Color, GuiImage? Glow);
}
