namespace Tivora.Shell;

/// <summary>A screen of the game, with its way to the run's services and to the other screens.</summary>
public abstract class GamePanel(MainPanelClass mainPanel) : GuiPanel(mainPanel), GuiButtonEvent
{
    public MainPanelClass MainPanel { get; } = mainPanel;
    public ResourceManager ResMgr => MainPanel.ResMgr;
    public ProfileClass Profile => MainPanel.Profile;

    public virtual bool onClick(GuiButton btn) => false;

    /// <summary>What most screens want of the two on-screen buttons: the way back, and no exit.</summary>
    protected static void showBackButton(bool atTop = false)
    {
        BackButton.EnableBackButton(atTop);
        ExitButton.DisableExitButton();
    }

    protected static void showExitButton()
    {
        BackButton.DisableBackButton();
        ExitButton.EnableExitButton();
    }

    protected static void hideScreenButtons()
    {
        BackButton.DisableBackButton();
        ExitButton.DisableExitButton();
    }

    /// <summary>Slides to another screen with a sound. Always true, so that a click handler can return it.</summary>
    protected bool slideTo(GuiPanel panel, int mode, string? sound)
    {
        MainPanel.animPanel(panel, mode);
        if (sound != null)
            ResMgr.playSoundPooled(sound);
        return true;
    }
}
