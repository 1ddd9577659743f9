namespace Tivora.Gui;

public interface GuiButtonEvent
{
    /// <summary>Returns whether the touch is used up.</summary>
    bool onClick(GuiButton btn);
}

/// <summary>A picture, or an invisible area, that clicks when the finger is lifted inside it.</summary>
public class GuiButton : GuiElement
{
    /// <summary>Seconds for which a simple-event button looks pressed.</summary>
    private const float PressedHold = 0.25f;

    /// <summary>The share of its size that a finger may wander before the button gives the drag away.</summary>
    private const float DragTolerance = 0.33f;

    private readonly StateLabels captions = new();
    private float PressedCounter;
    private float TouchPosX, TouchPosY;
    private float Counter;

    /// <summary>An invisible touch area.</summary>
    public GuiButton(GuiManager guiMgr, GuiElement? parent, int x, int y, int w, int h) : base(guiMgr, parent, x, y, w, h) { }

    public GuiButton(GuiManager guiMgr, GuiElement? parent, AnimBitmap? norm, AnimBitmap? prs, int x, int y)
        : base(guiMgr, parent, x, y)
    {
        (BgNormal, BgPressed) = (norm, prs);
        takeSizeFrom(norm);
    }

    public GuiButtonEvent? EventHandler { get; set; }

    /// <summary>Clicks as soon as the finger goes down.</summary>
    public bool SimpleEvent { get; set; }

    public bool Pressed { get; set; }
    public uint BgColorNormal { get; set; } = WHITE;
    public uint BgColorPressed { get; set; } = WHITE;
    public uint BgColorDisabled { get; set; } = WHITE;
    public AnimBitmap? BgNormal { get; set; }
    public AnimBitmap? BgPressed { get; set; }

    public GuiLabel? Caption => captions.Normal;

    /// <summary>Like the other labels of a state, exists only if its colour was ever different from the normal one.</summary>
    public GuiLabel? CaptionPressed => captions.Pressed;

    public GuiLabel? CaptionDisabled => captions.Disabled;

    /// <summary>
    /// Makes the caption, or changes all but its place. A width or height of 0 is the button's own, in its picture's pixels;
    /// a negative size shrinks the text to fit.
    /// </summary>
    public void createCaption(string? text, int x, int y, int w, int h, float size, int type, int hAlign, int vAlign,
        uint clrStd, uint clrPrs, uint clrDis) =>
        captions.Set(this, new(text, x, y, w, h, size, type, hAlign, vAlign), clrStd, clrPrs, clrDis);

    public void setText(string? text) => captions.SetText(text);

    public string? getText() => Caption?.Text;

    public override void onDraw(RenderEngine ren, Rect? clip)
    {
        var picture = Pressed ? BgPressed ?? BgNormal : BgNormal;
        ren.drawBitmap(picture?.getBitmap(Counter), Tm, Pressed ? BgColorPressed : Enabled ? BgColorNormal : BgColorDisabled);
    }

    public override bool onUpdate(float dt, bool parentMoved)
    {
        bool moved = base.onUpdate(dt, parentMoved);
        if (Pressed)
            BgColorPressed = animatedColor(BgColorPressed);
        else if (Enabled)
            BgColorNormal = animatedColor(BgColorNormal);
        else
            BgColorDisabled = animatedColor(BgColorDisabled);

        Counter = BgNormal?.getNewTime(Counter + dt) ?? Counter;
        if (SimpleEvent && Pressed && (PressedCounter -= dt) <= 0)
            (PressedCounter, Pressed, Counter) = (0, false, 0);
        captions.ShowFor(this);
        return moved;
    }

    public override bool onTouch(int type, float posX, float posY) => type switch
    {
        INPUT_TOUCH_DOWN => press(posX, posY),
        INPUT_TOUCH_MOVE when !SimpleEvent => drag(posX, posY),
        INPUT_TOUCH_UP when !SimpleEvent => lift(posX, posY),
        _ => false,
    };

    public override void onLostFocus() => (Pressed, PressedCounter) = (false, 0);

    private bool press(float posX, float posY)
    {
        (TouchPosX, TouchPosY) = (posX, posY);
        if (!Bounds.containsTouch(posX, posY))
            return false;
        (Pressed, Counter, PressedCounter) = (true, 0, PressedHold);
        if (SimpleEvent)
            return click();
        GuiMgr.captureFocus(this);
        return true;
    }

    /// <summary>A long drag is offered to the ancestors as a new touch, which is how a list of buttons scrolls.</summary>
    private bool drag(float posX, float posY)
    {
        if (MathF.Abs(posX - TouchPosX) <= DragTolerance * Bounds.width()
            && MathF.Abs(posY - TouchPosY) <= DragTolerance * Bounds.height())
            return false;
        letGo();
        var ancestor = Parent;
        while (ancestor != null && !ancestor.onTouch(INPUT_TOUCH_DOWN, posX, posY))
            ancestor = ancestor.Parent;
        return true;
    }

    private bool lift(float posX, float posY)
    {
        letGo();
        return Bounds.containsTouch(posX, posY) && click();
    }

    private void letGo()
    {
        GuiMgr.releaseFocus(this);
        Pressed = false;
    }

    private bool click() => EventHandler?.onClick(this) ?? true;
}
