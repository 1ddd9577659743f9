namespace Tivora.Shell;

/// <summary>The start screen: the maker's logo and a bar. When the bar is full it reads the learner's progress.</summary>
public sealed class SetSoundPanel : GamePanel
{
    private const float delaySeconds = 1.5f;

    private readonly GuiProgress LoadingProgress;
    private float systemTime;
    private bool LoadingComplete;

    public SetSoundPanel(MainPanelClass main) : base(main)
    {
        var rectangles = new MonoRenderer(500);
        this.addRect(400, 240, 864, 480, WHITE, rectangles);
        this.addImage("extras/logo_korvane", 400, 240);
        this.addLabel(ResMgr.getString("start_notice1"), 400, 446, 800, 20, BLACK, 14, FONT_DEFAULT_BOLD);
        this.addLabel(ResMgr.getString("start_notice2"), 400, 462, 800, 20, BLACK, 14, FONT_DEFAULT_BOLD);
        LoadingProgress = new GuiProgress(main, this, -5, 0, 0xFFD20000, rectangles);
    }

    /// <summary>Survives the restart that follows the first choice of a language.</summary>
    internal static bool languageSelectorShown { get; set; }

    public override void onShowBegin() => hideScreenButtons();

    public override bool onUpdate(float dt, bool parentMoved)
    {
        bool moved = base.onUpdate(dt, parentMoved);
        // Real time, which the debug setting does not speed up.
        systemTime += Runtime.DeltaTime;
        if (systemTime <= delaySeconds)
            LoadingProgress.setProgress((systemTime + 0.1f) / delaySeconds);
        else if (!LoadingComplete)
            completeLoading();
        return moved;
    }

    /// <summary>On the very first start the profile stays untouched until a language is chosen, which restarts the run.</summary>
    private void completeLoading()
    {
        Log.Info("* Starting profile reading...");
        LoadingComplete = true;
        bool firstStart = Profile.isFirstTimeAppStart && !languageSelectorShown && !Profile.versionUpgraded;
        if (!firstStart)
        {
            Profile.Initialized = true;
            Profile.loadPrivate();
            DownloadHandler.instance!.activated = true;
        }
        MainPanel.showPanel(MainPanel.PanMainMenu);
        if (!firstStart)
            return;
        languageSelectorShown = true;
        hideScreenButtons();
        LanguageSelectorBox.ShowLanguageSelector(MainPanel, allowCancel: false);
    }
}
