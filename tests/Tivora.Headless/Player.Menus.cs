using Tivora.Gui;
using Tivora.Menus;

namespace Tivora.Headless;

public sealed partial class Player
{
    /// <summary>From the main menu, by way of the settings, to the screen behind one of their items.</summary>
    public void OpenSetting(Func<SettingsList, GuiButton> item)
    {
        Open(Game.PanMainMenu.SetupButton);
        Open(item(Game.PanSetup.List));
    }

    /// <summary>Sits through the celebration of whatever awards are pending.</summary>
    public void WatchAwards() =>
        WaitUntil(() => !Game.AchievMgr.hasPendingAchievements() && Screen != Game.PanAchievementsShow, 120);
}
