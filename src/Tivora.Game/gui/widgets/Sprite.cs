namespace Tivora.Gui;

/// <summary>A particle. Positions are screen units, angles degrees, and every rate is per second.</summary>
public sealed class Sprite
{
    public float PosX, PosY, VelX, VelY, Gravity;
    public float Rot, RotVel;
    public float Scale;
    public float Counter, LifeTime;

    /// <summary>At birth, at half of its life, and at its end.</summary>
    public uint ColorStart, ColorMid, ColorEnd;

    private readonly Matrix Tm = new();
    private AnimBitmap? AnimBmp;
    private float AnimCounter;

    public bool isDead() => Counter >= LifeTime;

    public void Update(float dt)
    {
        VelY += Gravity * dt;
        PosX += VelX * dt;
        PosY += VelY * dt;
        Rot += RotVel * dt;
        Counter += dt;
        AnimCounter = AnimBmp?.getNewTime(AnimCounter + dt) ?? 0;
    }

    public void Draw(RenderEngine ren, float globalScale)
    {
        if (AnimBmp == null)
            return;
        float scale = globalScale / AnimBmp.getScale() * Scale;
        Tm.setPlacement(AnimBmp.getWidth() / 2f, AnimBmp.getHeight() / 2f, scale, Rot, PosX, PosY);
        uint color = interpolateColor(ColorStart, ColorMid, ColorEnd, Counter / LifeTime);
        ren.drawBitmap(AnimBmp.getBitmap(AnimCounter), Tm, color);
    }

    internal void Reset(AnimBitmap? bmp, float x, float y, float rot)
    {
        (AnimBmp, PosX, PosY, Rot) = (bmp, x, y, rot);
        VelX = VelY = Gravity = RotVel = Counter = AnimCounter = 0;
        Scale = LifeTime = 1;
        (ColorStart, ColorMid, ColorEnd) = (0xFFFFFFFF, 0x80FFFFFF, 0x00FFFFFF);
    }
}
