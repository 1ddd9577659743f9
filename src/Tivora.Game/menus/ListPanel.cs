namespace Tivora.Menus;

/// <summary>A screen of plates or list items, in front of the menus' backdrop and with the back button.</summary>
public abstract class ListPanel : GamePanel
{
    protected ListPanel(MainPanelClass main) : base(main) => BgImg = new Backdrop(this);

    protected Backdrop BgImg { get; }

    public override void onShowBegin()
    {
        showBackButton();
        showBackdrop();
    }

    public override void onHideEnd() => BgImg.release();

    /// <summary>Most of these screens are reached from the settings.</summary>
    public override bool onBackKeyDown() => slideTo(MainPanel.PanSetup, ANIM_RIGHT, "sfx/pop1");

    protected void showBackdrop() => BgImg.showUnlessPlain(Backdrop.LISTS, Profile);
}
