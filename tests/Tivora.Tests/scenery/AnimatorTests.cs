/*
 * Steps the scenery animators by hand and compares the positions or angles they report. Position
 * cases look up a factory by name, advance its animator in quarter seconds and read into a reused
 * Point, while the rotor and eye tests drive their objects directly. Update runs before getPos,
 * and its result decides whether a position is read. A HeadlessHost runs for the length of each
 * test.
 */
using Tivora.Gui;
using Tivora.Headless;
using Tivora.Platform;
using Tivora.Scenery;

namespace Tivora.Tests.Scenery;

public sealed class AnimatorTests : IDisposable
{
    /// <summary>
    /// Holds factories instead of animators, because Update changes an animator and each case has
    /// to start from time zero.
    /// </summary>
    private static readonly Dictionary<string, Func<AnimParams>> Animators = new()
    {
        ["travel"] = () => new AnimTravel(10, 0, 0, 100, 0),
        ["travel from its x"] = () => new AnimTravel(10, 0, 0, 100, 0, cX: 50, cY: 7),
        ["travel from its y"] = () => new AnimTravel(10, 0, 0, 100, 200, cX: 50, cY: 20),
        ["drift"] = () => new AnimTravelOffset(10, 0, 0, 100, 0, null, null, 0, 1, 1, 0, 0),
        ["wave"] = () => new AnimWave(2, 1, 340, 426, 280, 426),
        ["loop"] = () => new AnimTravelCycle(100, 100, 10, 20, 4, 4, 0, 0),
        ["bat"] = () => new AnimBat(4, 2, 100, 300, 200, -400, 150),
        ["hops"] = () => new AnimGodzilla(0, 100, 300, 60, 3, 6, 10),
        ["quake"] = () => new AnimQuake(240, 280, 3, 6, 10),
        ["pop"] = () => new AnimPop(0, 160, 0, 0, 2, 0.5f, 0),
    };

    private readonly HeadlessHost host = HeadlessHost.Start();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Travel takes 10 seconds for its path, so 12.5 lands where 2.5 does. A start value shifts the
    /// phase: y 20 of 200 is a tenth of the way, 1.5 seconds add 0.15, and a quarter of the path
    /// gives 25 and 50, each expected one higher.
    /// </summary>
    [Theory]
    [InlineData("travel", 2.5, 26, 1)]
    [InlineData("travel", 12.5, 26, 1)]
    [InlineData("travel from its x", 2.5, 76, 1)]
    [InlineData("travel from its y", 1.5, 26, 51)]
    [InlineData("drift", 2.5, 25, 0)]
    [InlineData("wave", 0.5, 340, 426)]
    [InlineData("wave", 2, 311, 427)]
    [InlineData("loop", 1, 100, 120)]
    [InlineData("bat", 4, 200, 200)]
    [InlineData("hops", 0.5, 51, 61)]
    [InlineData("hops", 9, 301, 101)]
    [InlineData("hops", 11.5, 201, 101)]
    [InlineData("quake", 0.5, 0, 241)]
    [InlineData("quake", 1.25, 0, 255)]
    [InlineData("pop", 0.75, 0, 160)]
    [InlineData("pop", 1.5, 0, 0)]
    public void IsWhereItShouldBe(string name, double seconds, int x, int y)
    {
        var (animator, position) = (Animators[name](), new Point());

        for (double time = 0; time < seconds; time += 0.25)
        {
            // When Update returns false the Point keeps its last values, so a case may end on a
            // position read some steps earlier.
            if (animator.Update(0.25f))
                animator.getPos(position);
        }

        Assert.Equal((x, y), (position.x, position.y));
    }

    [Fact]
    public void RotorsFollowTheirSharedSpeed()
    {
        var knob = new GlobalAnimParams { Speed = 3 };
        var rotor = new AnimRotor(350, 20, knob);

        rotor.Update(0.5f);
        knob.Speed = 0;
        rotor.Update(5);

        // 350 + 20 * 3 * 0.5 is 380, which wraps to 20. The five seconds at speed 0 add nothing,
        // so the rotor has to read the knob at each update instead of keeping the first speed.
        Assert.Equal(20, rotor.getRot(0));
    }

    [Fact]
    public void EyesWanderWithinTheirSocket()
    {
        var (eyes, position, seen) = (new AnimEyes(100, 100, 6, 12, 1, 0.5f), new Point(100, 100), new HashSet<(int X, int Y)>());

        for (int frame = 0; frame < 3000; frame++)
        {
            if (eyes.Update(0.02f))
                eyes.getPos(position);
            seen.Add((position.x - 100, position.y - 100));
        }

        Assert.True(seen.Count > 50);
        // Scales the offset by the half axes 6 and 12, so that 1 is the rim. The slack allows for
        // whole-number positions: (6, 0) gives 1 and passes, while (6, 6) gives about 1.12 and
        // fails.
        Assert.All(seen, offset => Assert.True(float.Hypot(offset.X / 6f, offset.Y / 12f) < 1.1f));
    }
}
