namespace Tivora.Engine;

public enum FadeState
{
    DISABLED,
    FADE_IN,
    ACTIVE,
    FADE_OUT,
}

/// <summary>The opacity of something that fades in to <paramref name="target"/> and out again, by so much a second.</summary>
public sealed class Fade(float speed, float target)
{
    public FadeState State { get; private set; }
    public float Alpha { get; set; }

    public bool IsShown => State != FadeState.DISABLED;

    /// <summary>Shown, and not on its way out.</summary>
    public bool IsOpen => State is FadeState.FADE_IN or FadeState.ACTIVE;

    /// <summary>Goes on from the present opacity.</summary>
    public void In() => State = FadeState.FADE_IN;

    public void Out()
    {
        if (IsOpen)
            State = FadeState.FADE_OUT;
    }

    /// <summary>Advances by the frame time. True in the frame in which a fade-out ends.</summary>
    public bool Update()
    {
        float step = Runtime.DeltaTime * speed;
        if (State == FadeState.FADE_IN && (Alpha += step) >= target)
            (Alpha, State) = (target, FadeState.ACTIVE);
        if (State != FadeState.FADE_OUT || (Alpha -= step) > 0)
            return false;
        (Alpha, State) = (0, FadeState.DISABLED);
        return true;
    }
}
