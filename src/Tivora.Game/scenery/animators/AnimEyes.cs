/*
 * Update alternates between resting and moving, each for a freshly drawn time, and getPos goes
 * from From to Target by the share of that time gone.
 */
using System.Numerics;

namespace Tivora.Scenery;

/// <summary>Glances about within an ellipse. Waits and moves last from half to one and a half times the given seconds.</summary>
public sealed class AnimEyes(int posX, int posY, float dX, float dY, float wait, float anim) : AnimParams
{
    private Vector2 From = new(posX, posY), Target = new(posX, posY);
    private float CurTime, TotalTime = (Rng.Value() + 0.5f) * wait;
    private bool Waiting = true;

    public override bool Update(float dt)
    {
        if ((CurTime += dt) < TotalTime)
            return !Waiting;

        (Waiting, CurTime) = (!Waiting, 0);
        TotalTime = (Waiting ? wait : anim) * (Rng.Value() + 0.5f);
        if (Waiting)
        {
            // Both ends are now the same point, so getPos stands still while the clock runs
            // through the wait.
            From = Target;
            return false;
        }
        var glance = new Vector2(Rng.Between(-1, 1), Rng.Between(-1, 1));
        // Draws outside the unit circle are pulled back to its rim before scaling: (1, 1) becomes
        // about (0.71, 0.71).
        Target = new Vector2(posX, posY) + glance / MathF.Max(1, glance.Length()) * new Vector2(dX, dY);
        return true;
    }

    public override void getPos(Point pt)
    {
        var position = Vector2.Lerp(From, Target, CurTime / TotalTime);
        Snap.Nearest(pt, (position.X, position.Y));
    }
}
