/*
 * Switches between screens and passes updates, touches and the back key to those that are up.
 * showPanel and showOverlay change their slot at once through switchAtOnce, while animPanel
 * empties both slots and hands the leaving and arriving panels to a PanelSlide. Each switch first
 * drops the touch focus, so the rest of a gesture cannot reach an element of the old screen.
 */
namespace Tivora.Shell;

// The screen slots: a main panel with at most one overlay, or else the two panels of a slide. There is no stack.
public sealed partial class MainPanelClass
{
    private readonly Matrix PanelTransTm = new();
    private readonly Rect PanelTransClip = new();
    private PanelSlide? slide;
    private ScreenShake? shake;
    /// <summary>
    /// Means nothing without an overlay; UncoveredMain checks both.
    /// </summary>
    private bool PanelOverlayOpaque;
    private GuiElement? PanelFocusedElement;
    private float FPS = 35;

    /// <summary>Null during a slide.</summary>
    public GuiPanel? PanelMain { get; private set; }

    public GuiPanel? PanelOverlay { get; private set; }

    /// <summary>The arriving panel of a running slide.</summary>
    public GuiPanel? PanelTransTo => slide?.To;

    /// <summary>
    /// Null under an opaque overlay, so the hidden main panel gets no updates.
    /// </summary>
    private GuiPanel? UncoveredMain => PanelOverlay != null && PanelOverlayOpaque ? null : PanelMain;

    public void showPanel(GuiPanel? newPanel)
    {
        if (newPanel == null || newPanel == PanelMain)
            return;
        // The hide and show callbacks run before the slot changes, so they still find the old
        // panel in PanelMain.
        switchAtOnce(PanelMain, newPanel);
        (PanelMain, slide, shake) = (newPanel, null, null);
    }

    /// <summary>
    /// Null closes the overlay; the main panel beneath gets no hide or show calls.
    /// </summary>
    public void showOverlay(GuiPanel? newPanel)
    {
        if (newPanel == PanelOverlay)
            return;
        switchAtOnce(PanelOverlay, newPanel);
        PanelOverlay = newPanel;
    }

    public void setOverlayOpaque(bool opaque) => PanelOverlayOpaque = opaque;

    public void animPanel(GuiPanel? newPanel, int mode, float time = 0.5f)
    {
        if (newPanel == null || newPanel == PanelMain)
            return;
        captureFocus(null);
        // During a slide PanelMain is null, so the panel then arriving becomes the one that
        // leaves.
        var leaving = PanelMain ?? slide?.To;
        leaving?.onHideBegin();
        // Saved after onHideBegin, so that what the leaving panel changes there is included.
        Profile.SaveProfile(inBackground: true);
        newPanel.onShowBegin();
        // A zero-length update brings the panel up to date before the slide begins.
        newPanel.onUpdateRec(0, true);
        (PanelMain, PanelOverlay, shake) = (null, null, null);
        slide = new PanelSlide(leaving, newPanel, mode, time);
    }

    /// <summary>Shakes the screen: by the given offset, then by a random one every <paramref name="freq"/> seconds.</summary>
    public void AnimateQuake(float maxX, float maxY, float time, float freq)
    {
        captureFocus(null);
        shake = new ScreenShake(GlobalScale * maxX, GlobalScale * maxY, time, freq);
    }

    public void captureFocus(GuiElement? e)
    {
        // Capturing the same element again does not tell it that it lost the focus.
        if (PanelFocusedElement != e)
            PanelFocusedElement?.onLostFocus();
        PanelFocusedElement = e;
    }

    /// <summary>
    /// Gives the focus up without onLostFocus, and does nothing if another element has taken it
    /// since.
    /// </summary>
    public void releaseFocus(GuiElement e)
    {
        if (PanelFocusedElement == e)
            PanelFocusedElement = null;
    }

    public void onUpdate(float fps)
    {
        FPS = fps;
        // Each slot is read only when its line runs, so a switch made by one panel's update
        // already counts for the lines below.
        UncoveredMain?.onUpdateRec(1 / fps, false);
        PanelOverlay?.onUpdateRec(1 / fps, false);
        slide?.From?.onUpdateRec(1 / fps, false);
        slide?.To.onUpdateRec(1 / fps, false);
    }

    public void onTouchEvent(in MotionEvent touch)
    {
        int type = touch.Action switch
        {
            MotionEvent.ACTION_DOWN => INPUT_TOUCH_DOWN,
            MotionEvent.ACTION_UP => INPUT_TOUCH_UP,
            MotionEvent.ACTION_MOVE => INPUT_TOUCH_MOVE,
            _ => INPUT_UNKNOWN,
        };
        // A touch down goes to the overlay alone if there is one, and nowhere during a slide.
        // Moves and ups reach only the element that called captureFocus.
        if (type == INPUT_TOUCH_DOWN)
            (PanelOverlay ?? PanelMain)?.onTouchRec(type, touch.xPos, touch.yPos);
        else
            PanelFocusedElement?.onTouch(type, touch.xPos, touch.yPos);
    }

    /// <summary>A slide swallows the key.</summary>
    public bool onBackKeyDown()
    {
        captureFocus(null);
        return slide != null || ((PanelOverlay ?? PanelMain)?.onBackKeyDown() ?? false);
    }

    private void switchAtOnce(GuiPanel? from, GuiPanel? to)
    {
        captureFocus(null);
        from?.onHideBegin();
        from?.onHideEnd();
        to?.onShowBegin();
        to?.onShowEnd();
        to?.onUpdateRec(0, true);
    }
}
