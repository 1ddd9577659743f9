namespace Tivora.Scenery;

/// <summary>Stage directions: each sets an image moving and returns it. Times are seconds, angles degrees.</summary>
public static class Motions
{
    public static GuiImage Spin(this GuiImage image, float degreesPerSecond, float start = 0) =>
        image.animated(new AnimRotor(start, degreesPerSecond));

    public static GuiImage Wobble(this GuiImage image, float speed, float spread, float start = 0, float offset = 0) =>
        image.animated(new AnimWobble(start, speed, spread, offset));

    public static GuiImage Pulse(this GuiImage image, float cycle, float scl1, float scl2, uint clr1 = WHITE, uint clr2 = WHITE, float offset = 0) =>
        image.animated(new AnimPulse(cycle, scl1, scl2, clr1, clr2, offset));

    public static GuiImage Pop(this GuiImage image, (int X, int Y) from, (int X, int Y) to, float cycle, float split, float offset = 0) =>
        image.animated(new AnimPop(from.X, from.Y, to.X, to.Y, cycle, split, offset));

    public static GuiImage Travel(this GuiImage image, float time, (int X, int Y) from, (int X, int Y) to, int? cX = null, int? cY = null) =>
        image.animated(new AnimTravel(time, from.X, from.Y, to.X, to.Y, cX, cY));

    /// <summary>Travels with a spin, and a sway of so many radians a second and so many units on each axis.</summary>
    public static GuiImage Drift(this GuiImage image, float time, (int X, int Y) from, (int X, int Y) to, int? cX, int? cY,
        float spin = 0, (float Speed, int Size) swayX = default, (float Speed, int Size) swayY = default) =>
        image.animated(new AnimTravelOffset(time, from.X, from.Y, to.X, to.Y, cX, cY, spin, swayX.Speed, swayY.Speed, swayX.Size, swayY.Size));

    public static GuiImage Bounce(this GuiImage image, float time, (int X, int Y) from, (int X, int Y) to, int cX, int cY,
        float spin = 0, (float Speed, int Size) swayX = default, (float Speed, int Size) hop = default) =>
        image.animated(new AnimTravelBump(time, from.X, from.Y, to.X, to.Y, cX, cY, spin, swayX.Speed, hop.Speed, swayX.Size, hop.Size));

    public static GuiImage Sparkle(this GuiImage image, float time, float waitMin, float waitMax) =>
        image.animated(new AnimSparkleRandom(time, waitMin, waitMax));

    public static GuiImage Blink(this GuiImage image, (float Min, float Max) on, (float Min, float Max) off) =>
        image.animated(new AnimToggleRandom(on.Min, on.Max, off.Min, off.Max));

    /// <summary>Looks about from where the image is.</summary>
    public static GuiImage Glance(this GuiImage image, float dX, float dY, float wait, float anim) =>
        image.animated(new AnimEyes(image.RelPos.x, image.RelPos.y, dX, dY, wait, anim));
}
