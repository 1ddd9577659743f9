namespace Tivora.Gui;

/// <summary>Moves and colours one element. Whatever an animator does not override passes through unchanged.</summary>
public class AnimParams
{
    /// <summary>Returns whether the element is to take position, rotation and scale. It takes its colour in any case.</summary>
    public virtual bool Update(float dt) => false;

    /// <summary>Writes the position, relative to the element's parent, into <paramref name="pt"/>.</summary>
    public virtual void getPos(Point pt) { }

    public virtual float getRot(float rot) => rot;

    public virtual float getScale(float scale) => scale;

    public virtual uint getColor(uint clr) => clr;

    /// <summary>For an element's further colours: 1 is a bar's second colour.</summary>
    public virtual uint getColor(uint clr, int idx) => getColor(clr);

    /// <summary>Starts a clock over once it has passed its period.</summary>
    protected static float wrap(float time, float period) => time > period ? time % period : time;
}
