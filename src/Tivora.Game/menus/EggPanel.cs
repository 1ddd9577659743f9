namespace Tivora.Menus;

/// <summary>Shows the picture that an easter egg uncovers, until the learner goes back to the main menu.</summary>
public sealed class EggPanel : GamePanel
{
    private readonly Backdrop Picture;

    public EggPanel(MainPanelClass main) : base(main) => Picture = new Backdrop(this);

    /// <summary>Replaces the present screen by the picture at once, and counts the egg as found.</summary>
    public void uncover(int egg, string picture)
    {
        Picture.show(picture);
        MainPanel.showPanel(this);
        ResMgr.playSound("sfx/spooky");
        MainPanel.AchievMgr.onEggFound(egg);
    }

    public override void onShowBegin() => showBackButton();

    public override void onHideEnd() => Picture.release();

    public override bool onBackKeyDown()
    {
        MainPanel.showPanel(MainPanel.PanMainMenu);
        ResMgr.playSoundPooled("sfx/pop1");
        return true;
    }
}
