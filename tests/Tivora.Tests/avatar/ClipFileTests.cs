/*
 * Tests animation clips from both ends: binary files written by hand as hex, and text sources put
 * through the resource build. Both end up as clip.ava in a temporary resources folder that the
 * headless host reads. Load then fetches the clip through the game's own loader, and Sample
 * evaluates its pose at a given time, so the checks see what the mascot would be given.
 */
using Tivora.Assets;
using Tivora.Assets.Building;
using Tivora.Avatar;
using Tivora.Headless;
using static Tivora.Avatar.GuiAvatarAnimation;

namespace Tivora.Tests.Avatar;

public sealed class ClipFileTests : IDisposable
{
    private readonly string root = Directory.CreateTempSubdirectory("tivora-clips").FullName;
    private readonly HeadlessHost host;

    /// <summary>
    /// The host is pointed at a folder that each test fills later, through Load or Build.
    /// </summary>
    public ClipFileTests() => host = HeadlessHost.Start(resources: Path.Combine(root, "resources"));

    public void Dispose()
    {
        host.Dispose();
        Directory.Delete(root, recursive: true);
    }

    /// <summary>
    /// Fills a new frame on each call, so that poses from several times can be compared side by
    /// side.
    /// </summary>
    internal static AvatarAnimationSampledFrame Sample(AvatarAnimation clip, float time)
    {
        var pose = new AvatarAnimationSampledFrame();
        evaluateFrame(pose, clip, time);
        return pose;
    }

    [Fact]
    public void KeysAreInterpolatedThenHeldAndForeignChunksArePassedOver()
    {
        // Torso y twice, an unknown channel, torso x in the wrong size, a kind without keys,
        // a turn across 0, anger, a stray byte.
        var clip = Load("4161 0102 0001 0000  0102 0002 FCE0 FCD0  6301 0002 AAAA  0001 0001 7F  0507 7FFF  0702 0002 1900 0044"
            + "2801 0001 FF  00")!;

        Assert.Equal(20 / 30f, clip.Length);
        // At 30 keys a second, 1/60 s lies halfway between the first two keys, hence -50.5. The
        // times -1 and 2 lie outside the keys and get the first and the last value.
        Assert.Equal([-50, -50.5f, -51], new[] { -1, 1 / 60f, 2 }.Select(time => Sample(clip, time)[Channel.TorsoPosY]));
        var pose = Sample(clip, 1 / 60f);
        // The remainder brings the angle into -180 to 180, so that 0.95 and 360.95 both pass.
        Assert.Equal(0.95, Math.IEEERemainder(pose[Channel.HeadRot], 360), 0.05);
        Assert.Equal((0, -150, 255 / 64f), (pose[Channel.TorsoPosX], pose[Channel.HeadPosY], pose[Channel.BrewAngry]));
        // Ninety hex digits are 45 bytes, one for each key: 45 / 30 = 1.5 seconds.
        Assert.Equal(1.5f, Load("4161 2C01 002D" + new string('0', 90))!.Length);
    }

    [Theory]
    [InlineData(null, "File not found! - anim/clip.ava")]
    [InlineData("41", "Invalid file type!")]
    [InlineData("6141", "Invalid file type!")]
    [InlineData("4161 0102 0002 FCE0", "Malformed")]
    [InlineData("4161 0102 0000", "Malformed")]
    [InlineData("4161 6302 FFFE 0000", "Malformed")]
    public void ABadFileIsLoggedAndLeftOut(string? hex, string complaint)
    {
        Assert.Null(Load(hex));
        // Single also demands that the bad file causes one error and no more.
        Assert.Contains(complaint, Assert.Single(host.Record.Errors));
    }

    [Fact]
    public void ASourceBecomesTheMovesThatItDescribes()
    {
        Build("clip clip\n1 even lift, footR 0 10, look 1 .5, sad 1\nrepeat 2\n  0.5 angry .5, shut 1\n1 all 180\n1 rest");
        var clip = Load(null)!;

        // The first step ends at 1, two rounds of 0.5 end at 2, and the turn by 180 ends at 3. So
        // these are the middle of the lift, its end, and the end of the turn.
        var (half, lifted, upsideDown) = (Sample(clip, 0.5f), Sample(clip, 1), Sample(clip, 3));
        // The pose lifts by 40 from the resting -50: half of it gives -70, all of it -90.
        Assert.Equal((-70, -90), (half[Channel.TorsoPosY], lifted[Channel.TorsoPosY]));
        Assert.Equal((-43, -79), (lifted[Channel.LegRPosX], lifted[Channel.LegRPosY]));
        Assert.Equal((1, 0.5f, 1), (lifted[Channel.EyesX], lifted[Channel.EyesY], lifted[Channel.BrewSad]));
        // By now sad has given way to angry, while angry and shut still hold, though the turn
        // names neither.
        Assert.Equal((0, 0.5f, 1), (upsideDown[Channel.BrewSad], upsideDown[Channel.BrewAngry], upsideDown[Channel.EyesBlink]));
        Assert.Equal((43, -301), (upsideDown[Channel.LegRPosX], upsideDown[Channel.LegRPosY]));
    }

    [Theory]
    [InlineData("clip a\n1 wings 3\n1 rest")]
    [InlineData("clip a\n1 head left\n1 rest")]
    [InlineData("clip a\n1 look -1\n1 rest")]
    [InlineData("clip a\nhead 3\n1 rest")]
    [InlineData("clip a\nrepeat 2\n1 rest")]
    [InlineData("clip a\n1 lift")]
    [InlineData("clip a\nclip a")]
    public void ABadSourceFailsTheBuildWithItsLine(string source) =>
        Assert.Contains("acts.txt(2): error", Assert.ThrowsAny<Exception>(() => Build(source)).Message);

    private void Build(string source)
    {
        // The build gets both picture lists empty, so the clip texts are its only content.
        Files.Write(Path.Combine(root, "assets/atlases.txt"), "");
        Files.Write(Path.Combine(root, "assets/singles.txt"), "");
        Files.Write(Path.Combine(root, "assets/clips/poses.txt"), "lift: all 0 0 40");
        Files.Write(Path.Combine(root, "assets/clips/acts.txt"), source);
        ResourceBuild.Run(Path.Combine(root, "assets"), root);
    }

    /// <summary>
    /// With null nothing is written, so the loader meets what Build left there, or no file at all.
    /// The store is new and holds at most this one clip, which makes the random choice certain; a
    /// refused file leaves it empty and gives null.
    /// </summary>
    private AvatarAnimation? Load(string? hex)
    {
        if (hex != null)
            Files.Write(Path.Combine(root, "resources/anim/clip.ava"), Convert.FromHexString(hex.Replace(" ", "")));
        var store = new GuiAvatarAnimation();
        store.loadAnimation(ANIM_IDLE, "clip");
        return store.getRandomAnimation(ANIM_IDLE);
    }
}
