namespace Tivora.Scenery;

/// <summary>A screen with the mascot in front of an animated scene, which is loaded only while the screen is shown.</summary>
public abstract class BasePanel : GamePanel
{
    /// <summary>The rank, among the unlocked scenes, of the one last chosen.</summary>
    private int LastBgLayer = -1;

    protected BasePanel(MainPanelClass main) : base(main)
    {
        Stage = new Stage(this.addLayer());
        BehindAvatarLayer = this.addLayer();
        Avatar = new GuiAvatar(main, this, 176, 455);
    }

    public GuiAvatar Avatar { get; }

    /// <summary>Set to have the next showing repeat the last scene.</summary>
    public bool LockChange { get; set; }

    protected GuiLayer BehindAvatarLayer { get; }
    protected Stage Stage { get; }

    /// <summary>By scene id, as of this showing.</summary>
    protected bool[] Unlocked { get; } = new bool[Scenes.All.Count];

    public override void onShowBegin()
    {
        Dirty = true;
        Avatar.Visible = Profile.GraphicQuality > ProfileClass.GRAPHICS_NOAVATAR;
        if (Avatar.Visible)
            Avatar.loadFromProfile();
        unlockBg();
        // A slide that was cut short never hid the scene of the last showing.
        Stage.Clear();
        showRandomBg();
    }

    public override void onHideEnd() => Stage.Clear();

    protected virtual void showRandomBg()
    {
        if (Profile.GraphicQuality <= ProfileClass.GRAPHICS_NOBG)
        {
            Scenes.Plain(Stage);
            return;
        }

        var scenes = Scenes.All.Where((_, id) => Unlocked[id]).ToList();
        if (!LockChange || LastBgLayer < 0)
        {
            // A second draw makes the same scene twice running rare, not impossible.
            int rank = Rng.Range(0, scenes.Count);
            LastBgLayer = rank == LastBgLayer ? Rng.Range(0, scenes.Count) : rank;
        }
        scenes[LastBgLayer](Stage);
    }

    private void unlockBg()
    {
        for (int id = 0; id < Unlocked.Length; id++)
            Unlocked[id] = !Scenes.Prizes.Contains(id);
        MainPanel.AchievMgr.getUnlockedBackgrounds(Unlocked);
    }
}
