namespace Tivora.Gui;

/// <summary>
/// A node of a screen's tree. Layout is lazy: an element is placed anew only when its animator or its parent moved, so
/// code that moves, sizes, scales or turns one by hand sets its panel's <see cref="GuiPanel.Dirty"/>.
/// </summary>
public class GuiElement
{
    private const float Negligible = 0.0001f;

    private readonly Rect childClip = new();

    public GuiElement(GuiManager guiMgr, GuiElement? parent, Rect? allocClientRt = null)
    {
        (GuiMgr, Parent, Client) = (guiMgr, parent, allocClientRt);
        ResScale = guiMgr.getGlobalScale();
        parent?.Children.Add(this);
    }

    /// <summary>An element with a client rectangle, at a design position relative to its parent.</summary>
    protected GuiElement(GuiManager guiMgr, GuiElement? parent, int x, int y, int width = 0, int height = 0)
        : this(guiMgr, parent, new Rect())
    {
        moveTo(x, y);
        setSize(width, height);
    }

    public GuiManager GuiMgr { get; }
    public GuiElement? Parent { get; }

    /// <summary>Drawn first to last, offered touches last to first.</summary>
    public List<GuiElement> Children { get; } = [];

    public AnimParams? Animator { get; set; }

    /// <summary>Free for the owner's use.</summary>
    public int Tag { get; set; }

    public bool Enabled { get; set; } = true;
    public bool Visible { get; set; } = true;

    /// <summary>Where the pivot lies, relative to the parent's.</summary>
    public Point RelPos { get; } = new();

    public Point AbsPos { get; } = new();

    /// <summary>Sizes and pivots are in the element's own pixels, which for a picture are not screen units.</summary>
    public int Width { get; set; }

    public int Height { get; set; }
    public float PivotX { get; set; }
    public float PivotY { get; set; }

    /// <summary>Degrees, clockwise.</summary>
    public float Rot { get; set; }

    public float Scale { get; set; } = 1;

    /// <summary>From the element's own pixels to screen units.</summary>
    public float ResScale { get; set; }

    /// <summary>The queue into which the element moves its picture's atlas as it draws; -1 leaves the atlas alone.</summary>
    public int renderQueue { get; set; } = -1;

    /// <summary>The touch area and the clip of the children, centred on <see cref="AbsPos"/> whatever the pivot.</summary>
    public Rect? Client { get; }

    public Matrix Tm { get; } = new();

    /// <summary>When set, the children are drawn once through each of these.</summary>
    public Rect[]? ExtraClip { get; set; }

    /// <summary>The client rectangle of an element that is known to have one, as every widget has.</summary>
    public Rect Bounds => Client ?? throw new InvalidOperationException("The element has no client rectangle.");

    /// <summary>In screen units, at scale 1.</summary>
    public int ScreenHeight => (int)(Height * ResScale);

    private float EffectiveScale => Scale * ResScale is var s && MathF.Abs(s - 1) >= Negligible ? s : 1;

    /// <summary>In design units, relative to the parent.</summary>
    public void moveTo(int x, int y) => RelPos.set(GuiMgr.getPosX(x), GuiMgr.getPosY(y));

    /// <summary>Also puts the pivot in the middle.</summary>
    public void setSize(int width, int height) => (Width, Height, PivotX, PivotY) = (width, height, width / 2f, height / 2f);

    /// <summary>In design units from the top left corner of the element's picture.</summary>
    public void setPivot(float x, float y) => (PivotX, PivotY) = (x * ResourceManager.ResScale, y * ResourceManager.ResScale);

    public virtual void onDraw(RenderEngine ren, Rect? clip) { }

    /// <summary>Returns whether the element was laid out anew, which its children then are too.</summary>
    public virtual bool onUpdate(float dt, bool parentMoved)
    {
        // An animator may take itself off its element in its last update.
        if (Animator is { } animator && animator.Update(dt))
        {
            animator.getPos(RelPos);
            Rot = animator.getRot(Rot);
            Scale = animator.getScale(Scale);
        }
        else if (!parentMoved)
        {
            return false;
        }

        AbsPos.set((Parent?.AbsPos.x ?? 0) + RelPos.x, (Parent?.AbsPos.y ?? 0) + RelPos.y);
        updateRect();
        updateMatrix();
        return true;
    }

    /// <summary>Returns whether the touch is used up. Moves and the release come only to the element with the focus.</summary>
    public virtual bool onTouch(int type, float posX, float posY) => false;

    public virtual void onLostFocus() { }

    public virtual void updateRect()
    {
        float width = Width * EffectiveScale, height = Height * EffectiveScale;
        int left = AbsPos.x - (int)(width * 0.5f), top = AbsPos.y - (int)(height * 0.5f);
        Client?.set(left, top, left + (int)width, top + (int)height);
    }

    public virtual void updateMatrix()
    {
        float rot = MathF.Abs(Rot) < Negligible ? 0 : Rot, scale = EffectiveScale;
        if (rot == 0 && scale == 1)
            Tm.setTranslate(AbsPos.x - MathF.Round(PivotX), AbsPos.y - MathF.Round(PivotY));
        else
            Tm.setPlacement(PivotX, PivotY, scale, rot, AbsPos.x, AbsPos.y);
    }

    /// <summary>The caller has set <paramref name="clip"/> on the renderer.</summary>
    public virtual void onDrawRec(RenderEngine ren, Rect? clip)
    {
        if (Client != null && clip != null && !childClip.setIntersect(Client, clip))
            return;
        onDraw(ren, clip);
        if (ExtraClip == null)
        {
            drawChildren(ren, Client != null && clip != null ? childClip : Client ?? clip);
            return;
        }
        foreach (var extra in ExtraClip)
            drawChildren(ren, extra);
    }

    /// <summary>Hidden and disabled elements are updated too.</summary>
    public void onUpdateRec(float dt, bool parentMoved)
    {
        bool moved = onUpdate(dt, parentMoved) || parentMoved;
        for (int i = 0; i < Children.Count; i++)
            Children[i].onUpdateRec(dt, moved);
    }

    public bool onTouchRec(int type, float posX, float posY)
    {
        for (int i = Children.Count - 1; i >= 0; i--)
        {
            // A child's handler may have emptied the list.
            if (i < Children.Count && Children[i] is { Visible: true, Enabled: true } child && child.onTouchRec(type, posX, posY))
                return true;
        }
        return onTouch(type, posX, posY);
    }

    protected void takeSizeFrom(AnimBitmap? bitmap)
    {
        if (bitmap == null)
            return;
        setSize(bitmap.getWidth(), bitmap.getHeight());
        ResScale = GuiMgr.getGlobalScale() / bitmap.getScale();
    }

    protected uint animatedColor(uint color) => Animator?.getColor(color) ?? color;

    private void drawChildren(RenderEngine ren, Rect? clip)
    {
        for (int i = 0; i < Children.Count; i++)
        {
            if (!Children[i].Visible)
                continue;
            ren.setClipRect(clip);
            Children[i].onDrawRec(ren, clip);
        }
    }
}
