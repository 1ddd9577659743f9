/*
 * Builds a flash card on a layer of its own and switches it between question and answer. It makes
 * no decisions: clicks go to the handler passed in, and the owner calls showCounts, ask and
 * reveal. ask fills in both words and hides the answer through reveal, which the owner later calls
 * with true to uncover it.
 */
using static Tivora.Menus.MenuItems;

namespace Tivora.Play;

/// <summary>The flash card with its counters and buttons. The learning tutorial shows one without a handler.</summary>
public sealed class LearnCard
{
    private const int WORD_POS_X = 534, NAT_POS_Y = 170, SRC_POS_Y = 262, WORD_WIDTH = 400, WORD_HEIGHT = 80;
    private const int STATS_NEW_X = 434, STATS_Y = 68, STATS_WIDTH = 120, STATS_HEIGHT = 80;
    /// <summary>
    /// These lie 100 units to either side of WORD_POS_X, where the show button sits. The three can
    /// share the row because reveal never shows that button together with the other two.
    /// </summary>
    private const int GOOD_POS_X = 434, BAD_POS_X = 634, GOOD_BAD_POS_Y = 396;

    public LearnCard(GuiElement parent, GuiButtonEvent? handler)
    {
        LearnLayer = parent.addLayer();

        var counters = LearnLayer.addImage("learn/number", STATS_NEW_X, STATS_Y, PLATE_TINT);
        // Both labels are children of one plate, so their offsets of 52 and -52 count from it and
        // not from the layer.
        StatsNew = counters.addLabel("", 52, 0, STATS_WIDTH, STATS_HEIGHT, 0xFFFFBBBB, 40, FONT_FANCY_FIXEDNUMBER).shadowed(2);
        StatsRep = counters.addLabel("", -52, 0, STATS_WIDTH, STATS_HEIGHT, 0xFFFFFFBB, 40, FONT_FANCY_FIXEDNUMBER).shadowed(2);

        ChalkBoard = LearnLayer.addButton("board/board_small", null, 658, STATS_Y, handler);
        ChalkBoard.BgColorNormal = 0xDDFFFFFF;

        NativeWord = LearnLayer.addImage("learn/word", WORD_POS_X, NAT_POS_Y, PLATE_TINT)
            .addLabel("", 0, 0, WORD_WIDTH, WORD_HEIGHT, 0xFFFFBBFF, 36, FONT_DEFAULT_BOLD, fit: true).shadowed(2);

        // While this button is disabled its caption, the word to recall, is transparent.
        SourceWordBtn = LearnLayer.addButton("learn/word", "learn/word_inv", WORD_POS_X, SRC_POS_Y, handler);
        // All three states share a tint, so that disabling the button to hide the answer does not
        // change the look of its plate.
        SourceWordBtn.BgColorNormal = SourceWordBtn.BgColorPressed = SourceWordBtn.BgColorDisabled = PLATE_TINT;
        SourceWordBtn.createCaption("", 0, 0, WORD_WIDTH, WORD_HEIGHT, -36, FONT_DEFAULT_BOLD_LEARNLANG,
            ALIGN_CENTER, ALIGN_CENTER, 0xFFBBFFFF, BLACK, 0x00010101);
        SourceWordBtn.Caption!.addShadow(2);

        ShowWordButton = LearnLayer.addButton("learn/show", WORD_POS_X, GOOD_BAD_POS_Y, handler);
        ShowWordButton.BgColorNormal = ShowWordButton.BgColorPressed = 0x80FFFFFF;
        WordGoodButton = LearnLayer.addButton("learn/good", GOOD_POS_X, GOOD_BAD_POS_Y, handler);
        WordBadButton = LearnLayer.addButton("learn/bad", BAD_POS_X, GOOD_BAD_POS_Y, handler);
    }

    public GuiLayer LearnLayer { get; }
    public GuiLabel StatsNew { get; }
    public GuiLabel StatsRep { get; }
    public GuiButton ChalkBoard { get; }
    public GuiLabel NativeWord { get; }
    public GuiButton SourceWordBtn { get; }
    public GuiButton ShowWordButton { get; }
    public GuiButton WordGoodButton { get; }
    public GuiButton WordBadButton { get; }

    public void showCounts(int newWords, int repeats) =>
        (StatsNew.Text, StatsRep.Text) = (newWords.ToString(), repeats.ToString());

    /// <summary>A new card, its answer still hidden.</summary>
    public void ask(string prompt, string answer)
    {
        NativeWord.Text = prompt;
        // The answer is set before reveal, which updates the button at once and so must find the
        // new text.
        SourceWordBtn.setText(answer);
        reveal(false);
    }

    public void reveal(bool revealed)
    {
        // Enabling the answer button does two things: its caption becomes visible, and it can be
        // clicked, which the learning panel uses to play the word again.
        SourceWordBtn.Enabled = WordGoodButton.Visible = WordBadButton.Visible = revealed;
        ShowWordButton.Visible = !revealed;
        // The button picks its label as it updates; without this a card dealt in mid-frame would flash its answer.
        SourceWordBtn.onUpdate(0, false);
    }
}
