/*
 * Draws one award as a plate with a badge, a name and four lines of text that show either the next
 * goal or the rewards won. All of it is filled in by update(), which reads the award's state
 * afresh, so it must run before the row is seen and after each change. A tap only flips
 * showRewards and calls update() again.
 */
using static Tivora.Content.AchievementsManager;

namespace Tivora.Menus;

/// <summary>One award of the list: its next goal, or the rewards won. A tap turns a partly reached one over.</summary>
public sealed class AwardRow : GuiButtonEvent
{
    private const int TextX = 88, TextWidth = 432, LineHeight = 36, LinePitch = 30;

    /// <summary>By the shield's metal: none, bronze, silver, gold, platinum.</summary>
    private static readonly uint[] TextColors = [0xFF909090, 0xFFBC6033, 0xFFEEEEEE, 0xFFF4B801, 0xFF8ABCFF];

    private readonly ResourceManager ResMgr;
    private readonly GuiButton ShowStateBtn;
    /// <summary>
    /// Not reset by update(), so a row that was turned over stays so when the list is shown again.
    /// </summary>
    private bool showRewards;

    public AwardRow(GuiElement page, int y, AwardClass award)
    {
        (Award, ResMgr) = (award, page.GuiMgr.ResMgr);
        Plate = page.addImage("menu/menu_item_fat", 0, y, MenuItems.PLATE_TINT);
        Plate.addImage("achiev/slate", TextX - 2, 0);
        Badge = new AwardBadge(Plate, -224, 0);
        ShowStateBtn = Plate.addTouchArea(TextX, 20, TextWidth, 120, this);
        Name = addLine(-72, 32, FONT_FANCY_NUMBER).shadowed(2);
        Lines = [.. Enumerable.Range(0, 4).Select(i => addLine(-31 + i * LinePitch, 24, FONT_DEFAULT))];
    }

    public AwardClass Award { get; }
    public GuiImage Plate { get; }
    public AwardBadge Badge { get; }
    public GuiLabel Name { get; }
    public GuiLabel[] Lines { get; }

    public void update()
    {
        int reached = Award.UnlockedLevels;
        bool complete = reached >= Award.NumLevels;
        // Only a partly reached award has two sides: with nothing reached there are no rewards to
        // list, and a complete one has no next goal.
        ShowStateBtn.Visible = ShowStateBtn.Enabled = reached > 0 && !complete;
        // Has to come before the name is coloured, as it sets the Metal that picks the colour.
        Badge.show(Award, reached);
        (Name.Text, Name.TextColor) = (Award.levelName(Math.Max(reached, 1), ResMgr), TextColors[Badge.Metal]);
        // The count of reached levels is also the index of the next one: with 2 of 3 reached,
        // nextGoal reads index 2. A complete award has no such level and must not get there.
        string[] texts = complete || showRewards ? rewardsWon(reached) : nextGoal(reached);
        // Lines without a text are emptied, or they would keep what the other side had written.
        for (int i = 0; i < Lines.Length; i++)
            (Lines[i].Text, Lines[i].TextColor) = (texts.ElementAtOrDefault(i) ?? "", Name.TextColor);
    }

    public bool onClick(GuiButton btn)
    {
        ResMgr.playSoundPooled("sfx/pop3");
        showRewards = !showRewards;
        update();
        return true;
    }

    private GuiLabel addLine(int y, float size, int font) =>
        Plate.addLabel("", TextX, y, TextWidth, LineHeight, WHITE, size, font, fit: true, hAlign: ALIGN_TOPLEFT);

    private string[] rewardsWon(int reached) =>
        [.. Enumerable.Range(0, reached).Select(i => Award.rewardText(i, ResMgr, "reward"))];

    /// <summary>With nothing reached, the name line already tells the goal's name.</summary>
    private string[] nextGoal(int reached) =>
    [
        ResMgr.getString("award_next_level") + (reached > 0 ? " " + Award.levelName(reached + 1, ResMgr) : ""),
        Award.conditionText(reached, ResMgr),
        Award.minWordsText(reached, ResMgr),
        Award.rewardText(reached, ResMgr, "award"),
    ];
}
