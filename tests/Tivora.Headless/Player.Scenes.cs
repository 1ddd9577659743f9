namespace Tivora.Headless;

public sealed partial class Player
{
    /// <summary>Pages to a scene, first going from the main menu to the background browser if need be.</summary>
    public void BrowseTo(int id)
    {
        var browser = Game.PanBrowseBg;
        if (Screen == Game.PanMainMenu)
            OpenSetting(list => list.BrowseBtn);
        for (int pages = Math.Abs(id - browser.CurrentBg); pages > 0; pages--)
            Tap(id > browser.CurrentBg ? browser.BtnNext : browser.BtnPrev);
        Frame();
    }
}
