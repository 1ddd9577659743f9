namespace Tivora.Shell;

// One instance of every screen, built once for each run.
public sealed partial class MainPanelClass
{
    public SetSoundPanel PanSetSound { get; internal set; } = null!;
    public MainMenuPanel PanMainMenu { get; private set; } = null!;

    /// <summary>A constructor may use the panels built before its own.</summary>
    internal void createPanels()
    {
        PanMainMenu = new MainMenuPanel(this);
    }
}
