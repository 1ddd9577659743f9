namespace Tivora.Gui;

/// <summary>Groups elements without clipping them, and holds particles, which it draws beneath its children.</summary>
public sealed class GuiLayer(GuiManager guiMgr, GuiElement? parent) : GuiElement(guiMgr, parent)
{
    /// <summary>Dead particles are used again, so that a steady stream of them allocates nothing.</summary>
    private readonly Stack<Sprite> spares = new();

    /// <summary>Oldest first.</summary>
    public List<Sprite> Sprites { get; } = [];

    /// <summary>Relative to where the layer is now. Set the particle's fields at once, and do not keep it.</summary>
    public Sprite createSprite(AnimBitmap? bmp, float x, float y, float rot)
    {
        var sprite = spares.TryPop(out var spare) ? spare : new Sprite();
        sprite.Reset(bmp, AbsPos.x + x, AbsPos.y + y, rot);
        Sprites.Add(sprite);
        return sprite;
    }

    /// <summary>Particles stand still while their screen is away, and would fly on at its next showing.</summary>
    public void clearSprites()
    {
        Sprites.ForEach(spares.Push);
        Sprites.Clear();
    }

    public override bool onUpdate(float dt, bool parentMoved)
    {
        base.onUpdate(dt, parentMoved);
        for (int i = Sprites.Count - 1; i >= 0; i--)
        {
            Sprites[i].Update(dt);
            if (!Sprites[i].isDead())
                continue;
            spares.Push(Sprites[i]);
            Sprites.RemoveAt(i);
        }
        return parentMoved;
    }

    public override void onDraw(RenderEngine ren, Rect? clip)
    {
        foreach (var sprite in Sprites)
            sprite.Draw(ren, ResScale);
    }
}
