/*
 * Fills the screen properties of the root object, handing that object to each constructor so that
 * a screen can reach the shared services and the other screens through it. The properties are
 * declared with null! and really are null until createPanels has run, so it must run before
 * anything reads them. It puts no screen into a slot itself; showPanel, showOverlay and animPanel
 * do that with the objects kept here. A new screen needs a property and a line in createPanels,
 * below the screens that its constructor reads.
 */
namespace Tivora.Shell;

// One instance of every screen, built once for each run.
public sealed partial class MainPanelClass
{
    /// <summary>
    /// Not built by createPanels: the setter is internal so that other code of the assembly can
    /// assign it, and it is null until then.
    /// </summary>
    public SetSoundPanel PanSetSound { get; internal set; } = null!;
    public MainMenuPanel PanMainMenu { get; private set; } = null!;
    public AvatarConfigPanel PanAvatarConfig { get; private set; } = null!;
    public SetupPanel PanSetup { get; private set; } = null!;
    public AboutPanel PanAbout { get; private set; } = null!;
    public EggPanel PanEgg { get; private set; } = null!;
    public AwardListPanel PanAwards { get; private set; } = null!;
    public AchievementsPanel PanAchievementsShow { get; private set; } = null!;
    /// <summary>
    /// MainPanelClass.updatePackButton goes through this property, so it can be called only once
    /// the panel is built.
    /// </summary>
    public LangPackSelectPanel PanLangPackSelect { get; private set; } = null!;
    public BrowseBackgroundPanel PanBrowseBg { get; private set; } = null!;
    public LearnNewPanel PanLearnNew { get; private set; } = null!;
    public LearnPanel PanLearn { get; private set; } = null!;
    public ChalkBoardPanel PanBoard { get; private set; } = null!;
    public LearnSplash PanLearnSplash { get; private set; } = null!;
    public MiniGameWheelClass MiniGameWheel { get; private set; } = null!;
    public MiniGameWhackMoleClass MiniGameWhackMole { get; private set; } = null!;
    public MiniGameElectroWheelClass MiniGameElectroWheel { get; private set; } = null!;
    public MiniGameFruitFallClass MiniGameFruitFall { get; private set; } = null!;
    public MiniGameDiamondsClass MiniGameDiamonds { get; private set; } = null!;
    public TestPanel PanTest { get; private set; } = null!;
    public TestSplash PanTestSplash { get; private set; } = null!;
    public HiscorePanel PanScore { get; private set; } = null!;
    public TutorialMenu TutMenu { get; private set; } = null!;
    public TutorialAvatar TutAvatar { get; private set; } = null!;
    public TutorialPacks TutPacks { get; private set; } = null!;
    public TutorialLearn TutLearn { get; private set; } = null!;
    public TutorialTest TutTest { get; private set; } = null!;
    public TutorialGames TutGames { get; private set; } = null!;
    public TutorialSettings TutSettings { get; private set; } = null!;

    /// <summary>A constructor may use the panels built before its own.</summary>
    internal void createPanels()
    {
        // While this constructor runs, the properties filled further down are still null, and
        // null! keeps the compiler from warning about it. Running the method again would replace
        // these objects, but PanelMain and PanelOverlay would go on holding the old ones.
        PanMainMenu = new MainMenuPanel(this);
        PanAvatarConfig = new AvatarConfigPanel(this);
        PanSetup = new SetupPanel(this);
        PanAbout = new AboutPanel(this);
        PanEgg = new EggPanel(this);
        PanAwards = new AwardListPanel(this);
        PanAchievementsShow = new AchievementsPanel(this);
        PanLangPackSelect = new LangPackSelectPanel(this);
        PanBrowseBg = new BrowseBackgroundPanel(this);
        PanLearnNew = new LearnNewPanel(this);
        PanLearn = new LearnPanel(this);
        PanBoard = new ChalkBoardPanel(this);
        PanLearnSplash = new LearnSplash(this);
        MiniGameWheel = new MiniGameWheelClass(this);
        MiniGameWhackMole = new MiniGameWhackMoleClass(this);
        MiniGameElectroWheel = new MiniGameElectroWheelClass(this);
        MiniGameFruitFall = new MiniGameFruitFallClass(this);
        MiniGameDiamonds = new MiniGameDiamondsClass(this);
        PanTest = new TestPanel(this);
        PanTestSplash = new TestSplash(this);
        PanScore = new HiscorePanel(this);
        // The tutorials come last, so their constructors find all the screens above already set.
        TutMenu = new TutorialMenu(this);
        TutAvatar = new TutorialAvatar(this);
        TutPacks = new TutorialPacks(this);
        TutLearn = new TutorialLearn(this);
        TutTest = new TutorialTest(this);
        TutGames = new TutorialGames(this);
        TutSettings = new TutorialSettings(this);
    }
}
