/*
 * Holds the arithmetic of the two screen animations, moving nothing itself. The owner calls
 * Advance with the frame time until it returns true, and reads the offsets to place the panels.
 */
namespace Tivora.Shell;

/// <summary>The timing of a slide from one panel to another: fast at first, slow at the end.</summary>
internal sealed class PanelSlide(GuiPanel? from, GuiPanel to, int mode, float time)
{
    private const int DirectionBits = 15;

    private float counter;

    public GuiPanel? From => from;
    public GuiPanel To => to;
    public bool HoldFrom => (mode & ANIM_HOLD_FROM) != 0;
    public bool HoldTo => !HoldFrom && (mode & ANIM_HOLD_TO) != 0;

    /// <summary>
    /// Halfway through the time this is 1 - 0.5 * 0.5 = 0.75. On a screen 800 wide, ANIM_LEFT then
    /// puts the leaving panel at -600 and the arriving one at 200, edge to edge.
    /// </summary>
    private float Progress => 1 - (1 - counter / time) * (1 - counter / time);

    public (int X, int Y) LeavingOffset(Rect screen) => Along(Progress, screen);

    public (int X, int Y) ArrivingOffset(Rect screen) => Along(Progress - 1, screen);

    /// <summary>True when the slide is over.</summary>
    public bool Advance(float dt) => (counter += dt) >= time;

    private (int, int) Along(float share, Rect screen) => (mode & DirectionBits) switch
    {
        ANIM_LEFT => ((int)(-share * screen.width()), 0),
        ANIM_RIGHT => ((int)(share * screen.width()), 0),
        ANIM_TOP => (0, (int)(-share * screen.height())),
        ANIM_BOTTOM => (0, (int)(share * screen.height())),
        _ => default,
    };
}

internal sealed class ScreenShake(float x, float y, float timeLeft, float period)
{
    private const float Reach = 5;

    private float counter;

    public (int X, int Y) Offset => ((int)x, (int)y);

    /// <summary>True when the shake is over.</summary>
    public bool Advance(float dt)
    {
        if ((counter += dt) >= period)
        {
            counter -= period;
            timeLeft -= period;
            (x, y) = (Rng.Between(-Reach, Reach), Rng.Between(-Reach, Reach));
        }
        // Each new offset takes one period off both sides, so the end does not move: with 0.5
        // seconds and a period of 0.2, 0.1 is left after two jumps.
        return counter >= timeLeft;
    }
}
