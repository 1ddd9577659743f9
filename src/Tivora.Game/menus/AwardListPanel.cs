/*
 * Builds one row for each award but the one at index RESERVED, and refreshes them whenever the
 * screen begins to show.
 */
namespace Tivora.Menus;

/// <summary>Lists every award with how far the learner has come.</summary>
public sealed class AwardListPanel : ListPanel
{
    private const int RowPitch = MenuItems.BTN_HEIGHT_FAT + MenuItems.BTN_GAP;

    public AwardListPanel(MainPanelClass main) : base(main)
    {
        var listed = main.AchievMgr.Awards.Where((_, index) => index != AchievementsManager.RESERVED).ToArray();
        // Puts the first plate's top at the page's top: three rows of 200 give a height of 600 and
        // centres at -202, -2 and 198.
        int height = listed.Length * RowPitch, firstY = (MenuItems.BTN_HEIGHT_FAT - height) / 2;
        var page = this.addList(height).Page;
        Rows = [.. listed.Select((award, row) => new AwardRow(page, firstY + row * RowPitch, award))];
        this.addPageGlows();
    }

    public IReadOnlyList<AwardRow> Rows { get; }

    public override void onShowBegin()
    {
        base.onShowBegin();
        foreach (var row in Rows)
            row.update();
    }
}
