namespace Tivora.Scenery;

/// <summary>Stage directions: each sets an image moving and returns it. Times are seconds, angles degrees.</summary>
public static class Motions
{
    /// <summary>Where a crossing begins and ends, well out of sight.</summary>
    private const int OffLeft = -200, OffRight = 1100;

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

    public static GuiImage Travel(this GuiImage image, float time, (int X, int Y) from, (int X, int Y) to,
        int? cX = null, int? cY = null) =>
        image.animated(new AnimTravel(time, from.X, from.Y, to.X, to.Y, cX, cY));

    /// <summary>Crosses the screen again and again at its own height, beginning where it is.</summary>
    public static GuiImage CrossRight(this GuiImage image, float time) =>
        image.Travel(time, (OffLeft, image.RelPos.y), (OffRight, image.RelPos.y), image.RelPos.x);

    public static GuiImage CrossLeft(this GuiImage image, float time) =>
        image.Travel(time, (OffRight, image.RelPos.y), (OffLeft, image.RelPos.y), image.RelPos.x);

    /// <summary>Crosses to the right like a balloon, rising and sinking by <paramref name="lift"/>.</summary>
    public static GuiImage Float(this GuiImage image, float time, float swaySpeed, int lift) =>
        image.Drift(time, (OffLeft, image.RelPos.y), (OffRight, image.RelPos.y), image.RelPos.x, null,
            swayX: (swaySpeed, 5), swayY: (swaySpeed, lift));

    /// <summary>Loops about where it is, each axis with its own period and head start.</summary>
    public static GuiImage Circle(this GuiImage image, (int X, int Y) reach, (float X, float Y) cycle,
        (float X, float Y) offset = default) =>
        image.animated(new AnimTravelCycle(image.RelPos.x, image.RelPos.y, reach.X, reach.Y, cycle.X, cycle.Y,
            offset.X, offset.Y));

    /// <summary>Swings left and right of where it is.</summary>
    public static GuiImage Shuttle(this GuiImage image, int reach, float cycle, float offset = 0) =>
        image.Circle((reach, 0), (cycle, 1), (offset, 0));

    /// <summary>Waits unseen, then fades in and out along its way. Its own place on that way is its head start.</summary>
    public static GuiImage Wave(this GuiImage image, float time, float wait, (int X, int Y) from, (int X, int Y) to) =>
        image.animated(new AnimWave(time, wait, from.X, from.Y, to.X, to.Y, image.RelPos.x, image.RelPos.y));

    /// <summary>Waits unseen, then grows from nothing along a parabola.</summary>
    public static GuiImage Swoop(this GuiImage image, float time, float wait, (int X, int Y) from,
        (int X, int Y) by, int spread) =>
        image.animated(new AnimBat(time, wait, from.X, from.Y, by.X, by.Y, spread));

    /// <summary>Travels with a spin, and a sway of so many radians a second and so many units on each axis.</summary>
    public static GuiImage Drift(this GuiImage image, float time, (int X, int Y) from, (int X, int Y) to, int? cX, int? cY,
        float spin = 0, (float Speed, int Size) swayX = default, (float Speed, int Size) swayY = default) =>
        image.animated(new AnimTravelOffset(time, from.X, from.Y, to.X, to.Y, cX, cY, spin, swayX.Speed,
            swayY.Speed, swayX.Size, swayY.Size));

    public static GuiImage Bounce(this GuiImage image, float time, (int X, int Y) from, (int X, int Y) to, int cX, int cY,
        float spin = 0, (float Speed, int Size) swayX = default, (float Speed, int Size) hop = default) =>
        image.animated(new AnimTravelBump(time, from.X, from.Y, to.X, to.Y, cX, cY, spin, swayX.Speed,
            hop.Speed, swayX.Size, hop.Size));

    /// <summary>Travels with a sway, rocking by the angle to either side once a cycle.</summary>
    public static GuiImage Rock(this GuiImage image, float time, (int X, int Y) from, (int X, int Y) to, int? cX, int? cY,
        float cycle, float angle, (float Speed, int Size) swayX = default, (float Speed, int Size) swayY = default) =>
        image.animated(new AnimTravelWobble(
            time, from.X, from.Y, to.X, to.Y, cX, cY, cycle, swayX.Speed, swayY.Speed, swayX.Size, swayY.Size, angle));

    /// <summary>Travels with a sway, head first.</summary>
    public static GuiImage Flutter(this GuiImage image, float time, (int X, int Y) from, (int X, int Y) to, int cX, int cY,
        (float Speed, int Size) swayX, (float Speed, int Size) swayY) =>
        image.animated(new AnimTravelAlignRot(
            time, from.X, from.Y, to.X, to.Y, cX, cY, 0, swayX.Speed, swayY.Speed, swayX.Size, swayY.Size));

    public static GuiImage Sparkle(this GuiImage image, float time, float waitMin, float waitMax) =>
        image.animated(new AnimSparkleRandom(time, waitMin, waitMax));

    public static GuiImage Blink(this GuiImage image, (float Min, float Max) on, (float Min, float Max) off) =>
        image.animated(new AnimToggleRandom(on.Min, on.Max, off.Min, off.Max));

    /// <summary>Looks about from where the image is.</summary>
    public static GuiImage Glance(this GuiImage image, float dX, float dY, float wait, float anim) =>
        image.animated(new AnimEyes(image.RelPos.x, image.RelPos.y, dX, dY, wait, anim));
}
