namespace Tivora.Gui;

/// <summary>The root of a screen. A slide calls the begin hooks as it starts and the end hooks when it is over.</summary>
public class GuiPanel(GuiManager guiMgr) : GuiElement(guiMgr, null)
{
    /// <summary>Set to have the whole tree laid out again in the next update.</summary>
    public bool Dirty { get; set; }

    /// <summary>While this panel is the overlay, the main panel is drawn at the cube of this opacity.</summary>
    public float overlayAlpha { get; protected set; } = 1;

    public override bool onUpdate(float dt, bool parentMoved)
    {
        AbsPos.set(GuiMgr.getClientRT().left, GuiMgr.getClientRT().top);
        bool moved = parentMoved || Dirty;
        Dirty = false;
        return moved;
    }

    public virtual void onShowBegin() { }

    public virtual void onShowEnd() { }

    public virtual void onHideBegin() { }

    public virtual void onHideEnd() { }

    /// <summary>Returns whether the key was handled.</summary>
    public virtual bool onBackKeyDown() => false;

    /// <summary>The game is quitting.</summary>
    public virtual void onAppPause() { }
}
