using Sway = (float Speed, int Size);

namespace Tivora.Scenery;

// The directions that take an image along a straight path, over and over. It starts where the path has the x of cX or the
// y of cY. A sway is so many radians a second and so many units to either side.
public static partial class Motions
{
    /// <summary>Where a crossing begins and ends, well out of sight.</summary>
    private const int OffLeft = -200, OffRight = 1100;

    public static GuiImage Travel(this GuiImage image, float time, (int X, int Y) from, (int X, int Y) to,
        int? cX = null, int? cY = null) =>
        image.animated(new AnimTravel(time, from.X, from.Y, to.X, to.Y, cX, cY));

    /// <summary>Crosses the screen at its own height, beginning where it is.</summary>
    public static GuiImage CrossRight(this GuiImage image, float time) =>
        image.Travel(time, (OffLeft, image.RelPos.y), (OffRight, image.RelPos.y), image.RelPos.x);

    public static GuiImage CrossLeft(this GuiImage image, float time) =>
        image.Travel(time, (OffRight, image.RelPos.y), (OffLeft, image.RelPos.y), image.RelPos.x);

    /// <summary>Crosses to the right like a balloon, rising and sinking by <paramref name="lift"/>.</summary>
    public static GuiImage Float(this GuiImage image, float time, float swaySpeed, int lift) =>
        image.Drift(time, (OffLeft, image.RelPos.y), (OffRight, image.RelPos.y), image.RelPos.x,
            swayX: (swaySpeed, 5), swayY: (swaySpeed, lift));

    /// <summary>Waits unseen, then fades in and out along its way. Its own place on that way is its head start.</summary>
    public static GuiImage Wave(this GuiImage image, float time, float wait, (int X, int Y) from, (int X, int Y) to) =>
        image.animated(new AnimWave(time, wait, from.X, from.Y, to.X, to.Y, image.RelPos.x, image.RelPos.y));

    /// <summary>Travels with a spin, in degrees a second, and a sway.</summary>
    public static GuiImage Drift(this GuiImage image, float time, (int X, int Y) from, (int X, int Y) to,
        int? cX = null, int? cY = null, float spin = 0, Sway swayX = default, Sway swayY = default) =>
        image.animated(new AnimTravelOffset(
            time, from.X, from.Y, to.X, to.Y, cX, cY, spin, swayX.Speed, swayY.Speed, swayX.Size, swayY.Size));

    public static GuiImage Bounce(this GuiImage image, float time, (int X, int Y) from, (int X, int Y) to,
        int? cX = null, int? cY = null, float spin = 0, Sway hop = default) =>
        image.animated(new AnimTravelBump(time, from.X, from.Y, to.X, to.Y, cX, cY, spin, 0, hop.Speed, 0, hop.Size));

    /// <summary>Travels with a sway, rocking by the angle to either side once a cycle.</summary>
    public static GuiImage Rock(this GuiImage image, float time, (int X, int Y) from, (int X, int Y) to,
        float cycle, float angle, int? cX = null, int? cY = null, Sway swayX = default, Sway swayY = default) =>
        image.animated(new AnimTravelWobble(
            time, from.X, from.Y, to.X, to.Y, cX, cY, cycle, swayX.Speed, swayY.Speed, swayX.Size, swayY.Size, angle));

    /// <summary>Travels with a sway, head first.</summary>
    public static GuiImage Flutter(this GuiImage image, float time, (int X, int Y) from, (int X, int Y) to,
        int cY, Sway swayX, Sway swayY) =>
        image.animated(new AnimTravelAlignRot(
            time, from.X, from.Y, to.X, to.Y, null, cY, swayX.Speed, swayY.Speed, swayX.Size, swayY.Size));
}
