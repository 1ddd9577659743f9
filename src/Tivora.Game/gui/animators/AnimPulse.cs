namespace Tivora.Gui;

/// <summary>A sine pulse of scale and colour. The offset is in cycles.</summary>
public class AnimPulse(float cycle, float scl1, float scl2, uint clr1, uint clr2, float offset = 0) : AnimParams
{
    private float CurTime = offset;
    private float Interp;

    public override bool Update(float dt)
    {
        CurTime = wrap(CurTime + dt / cycle, 1);
        Interp = 0.5f + 0.5f * MathF.Sin(MathF.Tau * CurTime);
        return scl1 != scl2;
    }

    public override float getScale(float scale) => mix(scl1, scl2, Interp);

    public override uint getColor(uint clr) => interpolateColor(clr1, clr2, Interp);
}

/// <summary>The pulse of the glows along the top and bottom of a scrolling list.</summary>
public sealed class AnimPagePulse() : AnimPulse(1.25f, 1, 1, 0xDDDDDDFF, 0x80DDDDFF);

/// <summary>A colour pulse that gives way to a button's pressed and disabled colours.</summary>
public sealed class AnimPulseButton(GuiButton btn, float cycle, uint clr1, uint clr2, uint clrPress, uint clrDisable)
    : AnimPulse(cycle, 1, 1, clr1, clr2)
{
    public override uint getColor(uint clr) => !btn.Enabled ? clrDisable : btn.Pressed ? clrPress : base.getColor(clr);
}
