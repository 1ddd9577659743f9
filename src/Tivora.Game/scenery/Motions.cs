namespace Tivora.Scenery;

/// <summary>Stage directions: each sets an image moving and returns it. Times are seconds, angles degrees.</summary>
public static partial class Motions
{
    public static GuiImage Spin(this GuiImage image, float degreesPerSecond, float start = 0) =>
        image.animated(new AnimRotor(start, degreesPerSecond));

    public static GuiImage Wobble(this GuiImage image, float speed, float spread, float start = 0, float offset = 0) =>
        image.animated(new AnimWobble(start, speed, spread, offset));

    public static GuiImage Pulse(this GuiImage image, float cycle, float scl1, float scl2, uint clr1 = WHITE,
        uint clr2 = WHITE, float offset = 0) =>
        image.animated(new AnimPulse(cycle, scl1, scl2, clr1, clr2, offset));

    public static GuiImage Pop(this GuiImage image, (int X, int Y) from, (int X, int Y) to, float cycle,
        float split, float offset = 0) =>
        image.animated(new AnimPop(from.X, from.Y, to.X, to.Y, cycle, split, offset));

    /// <summary>Loops about where it is, each axis with its own period and head start.</summary>
    public static GuiImage Circle(this GuiImage image, (int X, int Y) reach, (float X, float Y) cycle,
        (float X, float Y) offset = default) =>
        image.animated(new AnimTravelCycle(image.RelPos.x, image.RelPos.y, reach.X, reach.Y, cycle.X, cycle.Y,
            offset.X, offset.Y));

    /// <summary>Swings left and right of where it is.</summary>
    public static GuiImage Shuttle(this GuiImage image, int reach, float cycle, float offset = 0) =>
        image.Circle((reach, 0), (cycle, 1), (offset, 0));

    /// <summary>Waits unseen, then grows from nothing along a parabola that begins where it is.</summary>
    public static GuiImage Swoop(this GuiImage image, float time, float wait, (int X, int Y) by, int spread) =>
        image.animated(new AnimBat(time, wait, image.RelPos.x, image.RelPos.y, by.X, by.Y, spread));

    public static GuiImage Sparkle(this GuiImage image, float time, float waitMin, float waitMax) =>
        image.animated(new AnimSparkleRandom(time, waitMin, waitMax));

    public static GuiImage Blink(this GuiImage image, (float Min, float Max) on, (float Min, float Max) off) =>
        image.animated(new AnimToggleRandom(on.Min, on.Max, off.Min, off.Max));

    /// <summary>Looks about from where the image is.</summary>
    public static GuiImage Glance(this GuiImage image, float dX, float dY, float wait, float anim) =>
        image.animated(new AnimEyes(image.RelPos.x, image.RelPos.y, dX, dY, wait, anim));
}
