namespace Tivora.Shell;

/// <summary>The root object of a run: it owns the shared services and every screen, and decides which are shown.</summary>
public sealed partial class MainPanelClass : GuiManager, IContentRoot
{
    private const float GlobalScale = 1;

    private readonly Rect ClientRect = new(0, 0, ResolutionManager.fixedWidth, ResolutionManager.fixedHeight);
    private readonly Rect ScreenRect;

    public MainPanelClass()
    {
        MainActivity = Editions.Create(this);
        ScreenRect = new Rect(ClientRect);
        ScreenRect.inset(-ResolutionManager.GetLogicalScreenWidthOverlap(), 0);
    }

    public TivoraActivity MainActivity { get; }
    public ResourceManager ResMgr { get; } = new();
    public GuiAvatarAnimation AnimMgr { get; } = new();

    // The loader sets these before anything is updated or drawn.
    public RenderEngine Renderer { get; internal set; } = null!;
    public ProfileClass Profile { get; internal set; } = null!;
    public DownloadManager DwlMgr { get; internal set; } = null!;
    public AchievementsManager AchievMgr { get; internal set; } = null!;

    /// <summary>From the first draw on. Until then touches and keys are ignored.</summary>
    public bool Ready { get; private set; }

    /// <summary>While the message box or the language chooser is up; a download can bring up both at once.</summary>
    public bool inputLocked => MessageToast.IsUp || LanguageSelectorBox.IsUp;

    /// <summary>Set to have the run built anew at the end of the frame.</summary>
    public bool restartRequest { get; set; }

    public float getGlobalScale() => GlobalScale;

    public int getSize(int s) => (int)(GlobalScale * s + 0.5f);

    public int getPosX(int x) => getSize(x);

    public int getPosY(int y) => getSize(y);

    public int getLeftPosX(int realWidth) => realWidth / 2 - ClientRect.left;

    public int getRightPosX(int realWidth) => ClientRect.width() - ClientRect.left - realWidth / 2;

    public int getTopPosY(int realHeight) => realHeight / 2;

    public int getBottomPosY(int realHeight) => ClientRect.height() - realHeight / 2;

    public Rect getClientRT() => ClientRect;

    public Rect getScreenRT() => ScreenRect;

    public string getString(string id) => ResMgr.getString(id);

    public void showToast(string text) => MessageToast.ShowToast(text, this, null);

    public void showOkCancelBox(string text, Action? onOk, Action? onCancel) =>
        MessageToast.ShowMessageBoxOkCancel(text, this, onOk, onCancel);

    public void addZipDLC(string folder) => ResMgr.addZipDLC(folder);

    public void updatePackButton(int pack) => PanLangPackSelect.updatePackButton(pack);

    /// <summary>The game is quitting.</summary>
    public void onAppPause()
    {
        if (!Ready)
            return;
        PanelOverlay?.onAppPause();
        PanelMain?.onAppPause();
        Profile.SaveProfile();
    }

    /// <summary>A restart is about to drop this run: saves what it changed, and lets go of what it holds.</summary>
    internal void endRun()
    {
        onAppPause();
        DwlMgr.Dispose();
        TextureAtlasManager.EndRun();
    }
}
