using System.Globalization;

namespace Tivora.Scenery;

/// <summary>Pages through the scenes. The learner drags the mascot into place and takes a photo.</summary>
public sealed class BrowseBackgroundPanel : BasePanel
{
    /// <summary>How far below the finger the mascot's feet are, so that it is held by its middle.</summary>
    private const int GripHeight = 160;

    private readonly GuiImage Lock;
    private readonly GuiLabel Watermark;

    public BrowseBackgroundPanel(MainPanelClass main) : base(main)
    {
        Lock = this.addVeil();
        Lock.addPadlock(0, 0);
        BtnPrev = this.addButton("btn/arrow_left", 0, 0, this).atSide(right: false).atBottom();
        BtnNext = this.addButton("btn/arrow_right", 0, 0, this).atSide(right: true).atBottom();
        BtnPhoto = this.addButton("btn/photo", 400, 0, this).atBottom();
        BtnPrev.BgColorDisabled = BtnNext.BgColorDisabled = 0x60FFFFFF;
        string mark = Host.Settings.WebSite.Length > 0 ? Host.Settings.WebSite : "Tivora";
        Watermark = this.addLabel(mark, 400, 452, 800 - 16, 48, 0x60000000, 36, FONT_FANCY_NUMBER,
            hAlign: ALIGN_BOTTOMRIGHT, vAlign: ALIGN_BOTTOMRIGHT);
    }

    public GuiButton BtnPrev { get; }
    public GuiButton BtnNext { get; }
    public GuiButton BtnPhoto { get; }

    /// <summary>The id of the scene shown, kept from showing to showing.</summary>
    public int CurrentBg { get; private set; }

    public override void onShowBegin()
    {
        base.onShowBegin();
        showBackButton(atTop: true);
        BtnPrev.Enabled = CurrentBg > 0;
        BtnNext.Enabled = CurrentBg < Scenes.All.Count - 1;
        Avatar.setTouch(false);
        Watermark.Visible = false;
    }

    public override bool onBackKeyDown() => slideTo(MainPanel.PanSetup, ANIM_RIGHT, "sfx/pop1");

    public override bool onClick(GuiButton btn)
    {
        if (btn == BtnPrev)
            turnTo(CurrentBg - 1, "sfx/left");
        else if (btn == BtnNext)
            turnTo(CurrentBg + 1, "sfx/right");
        else
            ResMgr.playSoundPooled(screenShot() ? "sfx/right" : "sfx/reject");
        return true;
    }

    public override bool onTouch(int type, float posX, float posY)
    {
        if (type == INPUT_TOUCH_UP)
        {
            GuiMgr.releaseFocus(this);
            return true;
        }
        if (type is not (INPUT_TOUCH_DOWN or INPUT_TOUCH_MOVE))
            return false;
        // A disabled arrow lets its clicks through, and one too many would throw the mascot into that corner.
        if (type == INPUT_TOUCH_DOWN && (isDeadArrowAt(BtnPrev, posX, posY) || isDeadArrowAt(BtnNext, posX, posY)))
            return true;
        GuiMgr.captureFocus(this);
        Avatar.RelPos.set((int)MathF.Round(posX), (int)MathF.Round(posY + GuiMgr.getSize(GripHeight)));
        Dirty = true;
        return true;
    }

    /// <summary>Shows the scene at any graphics quality.</summary>
    protected override void showRandomBg()
    {
        Scenes.All[CurrentBg](Stage);
        Lock.Visible = !Unlocked[CurrentBg];
    }

    private static bool isDeadArrowAt(GuiButton arrow, float x, float y) => !arrow.Enabled && arrow.Bounds.containsTouch(x, y);

    private void turnTo(int id, string sound)
    {
        CurrentBg = id;
        onHideEnd();
        onShowBegin();
        ResMgr.playSoundPooled(sound);
    }

    private bool screenShot()
    {
        if (Lock.Visible || !MainPanel.MainActivity.canWriteExternal())
            return false;
        dressForPhoto(true);
        BackButton.HideBackButton();
        string name = Host.Clock.Now.ToString("yyyy-MM-dd HH.mm.ss", CultureInfo.InvariantCulture);
        ScreenshotHandler.Instance.MakeScreenShot(name + ".jpg", screenShotCallback);
        return true;
    }

    private void screenShotCallback(bool saved)
    {
        dressForPhoto(false);
        // The back key may have led away while the picture was being saved.
        if (MainPanel.PanelMain == this)
            showBackButton(atTop: true);
        string message = ResMgr.getString(saved ? "menu_background_save" : "fail_write_external")
            .Replace("$button$", "Gallery").Replace('\\', '/');
        Log.Info(message);
        MainPanel.showToast(message);
    }

    private void dressForPhoto(bool photo)
    {
        Watermark.Visible = photo;
        BtnPrev.Visible = BtnNext.Visible = BtnPhoto.Visible = !photo;
    }
}
