/*
 * CurTime counts down the seconds left in the present state; when they run out, enter flips the
 * state and draws a time from the new state's own range.
 */
namespace Tivora.Scenery;

/// <summary>Shows and hides its element for random times.</summary>
public sealed class AnimToggleRandom : AnimParams
{
    private readonly float StateOnMin, StateOnMax, StateOffMin, StateOffMax;
    private bool State;
    private float CurTime;

    public AnimToggleRandom(float onMin, float onMax, float offMin, float offMax)
    {
        (StateOnMin, StateOnMax, StateOffMin, StateOffMax) = (onMin, onMax, offMin, offMax);
        enter(Rng.Value() > 0.5f);
    }

    public override bool Update(float dt)
    {
        // Any overshoot is dropped, as enter overwrites CurTime rather than adding to it.
        if ((CurTime -= dt) <= 0)
            enter(!State);
        return false;
    }

    public override uint getColor(uint clr) => State ? WHITE : 0;

    private void enter(bool on) =>
        (State, CurTime) = (on, on ? Rng.Between(StateOnMin, StateOnMax) : Rng.Between(StateOffMin, StateOffMax));
}
