/*
 * Checks the desktop services that deal with the system: links, reminders, the data folder lock,
 * the picture gallery and the two guards of the frame loop. Each test gets its own temporary
 * folder, removed by Dispose. BlockedFolder supplies a path that cannot be created, and the frame
 * tests pass in their own clock, sleep and frame functions, so they need no real waiting.
 */
using Tivora.Desktop;
using Tivora.Engine;
using Tivora.Headless;

namespace Tivora.Tests.Desktop;

public sealed class DesktopHostTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("tivora-desktop").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// Accepted addresses come back normalised, with the space escaped, the scheme in lower case
    /// and the root slash added. Other schemes, paths and options give null.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/a b?id=1", "https://example.org/a%20b?id=1")]
    [InlineData("HTTP://example.org", "http://example.org/")]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("/usr/bin/xterm", null)]
    [InlineData("javascript:alert(1)", null)]
    [InlineData("--help", null)]
    public void OnlyWebAddressesAreHandedOn(string url, string? expected) => Assert.Equal(expected, Links.Checked(url));

    [Fact]
    public void AReminderPassesItsTextsAsPlainArguments()
    {
        var channel = new NotificationChannel("id", "name", "", 3);
        var reminder = new Notification(channel, "--urgent", "Learn; \"now\" $HOME", "", "", new DateTime(2031, 2, 3, 16, 5, 6));
        string[] arguments = Reminders.Arguments(reminder, icon: null);

        Assert.Contains("--on-calendar=2031-02-03 16:05:06", arguments);
        // The first double dash ends the timer command's own options, and what follows is the
        // command to run.
        Assert.Equal("notify-send", arguments[Array.IndexOf(arguments, "--") + 1]);
        // The second double dash keeps a title such as --urgent from being read as an option. The
        // dollar sign is doubled because systemd would otherwise expand it as a variable.
        Assert.Equal(["--", "--urgent", "Learn; \"now\" $$HOME"], arguments[^3..]);
    }

    [Fact]
    public void ADataFolderTakesOneCopyAtATime()
    {
        using (InstanceLock.Take(folder))
        {
            Assert.Contains("already running", Assert.Throws<HostException>(() => InstanceLock.Take(folder)).Message);
            // The lock belongs to one folder, so another can be taken while the first is held.
            InstanceLock.Take(Path.Combine(folder, "other"))!.Dispose();
        }
        InstanceLock.Take(folder)!.Dispose();
        // A folder that cannot be made yields null, unlike one in use, which throws.
        Assert.Null(InstanceLock.Take(BlockedFolder()));
    }

    [Fact]
    public void TheGalleryTellsWhetherItCanBeWritten()
    {
        var gallery = new Gallery(Path.Combine(folder, "Pictures"));
        Assert.True(gallery.IsUsable());
        Assert.True(gallery.Save("Tivora", "a.jpg", [1]));
        // Searching the whole temporary folder also shows that IsUsable leaves no trial file
        // behind.
        string onlyFile = Assert.Single(Directory.GetFiles(folder, "*", SearchOption.AllDirectories));
        Assert.Equal(Path.Combine(folder, "Pictures", "Tivora", "a.jpg"), onlyFile);

        // BlockedFolder puts a file into the temporary folder, so it has to come after the
        // single-file check above.
        var blocked = new Gallery(BlockedFolder());
        Assert.False(blocked.IsUsable());
        Assert.False(blocked.Save("Tivora", "a.jpg", [1]));
    }

    [Theory]
    [InlineData(1, 60)]
    [InlineData(4, 15)]
    public void FramesKeepTheirRateThroughOversleepingAndDoNotRushAfterAStall(int divider, int rate)
    {
        double time = 0;
        // Each sleep lasts 2 ms too long. Left uncorrected, 60 frames would end 0.12 s late and 15
        // frames 0.03 s, both beyond the tolerance of 0.01.
        var pacer = new FramePacer(() => time, seconds => time += seconds + 0.002);
        for (int frame = 0; frame < rate; frame++, time += 0.005)
            pacer.WaitForNextFrame(divider);
        Assert.Equal(1, time, tolerance: 0.01);

        time += 3600;
        // After an hour's stall the reported step is cut to a third of a second, and the next
        // frame has its normal length again instead of hurrying to catch up.
        Assert.Equal(1 / 3f, pacer.WaitForNextFrame(divider));
        Assert.Equal(1f / rate, pacer.WaitForNextFrame(divider), tolerance: 0.003f);
    }

    [Fact]
    public void AFailedFrameIsLoggedOnceAndOnlyEndlessFailureEndsTheGame()
    {
        using var host = HeadlessHost.Start();
        var guard = new FrameGuard(seconds => ArgumentOutOfRangeException.ThrowIfZero(seconds));
        for (int frame = 0; frame < 1000; frame++)
            guard.Step(frame % 2);
        Assert.Single(host.Record.Errors);

        // A thousand zeros fail without a break, unlike the alternating frames above, where every
        // second one succeeds.
        Assert.Throws<HostException>(() => Array.ForEach(new float[1000], guard.Step));
    }

    /// <summary>A folder that not even root can make, as a file is in the way.</summary>
    private string BlockedFolder()
    {
        File.WriteAllText(Path.Combine(folder, "file"), "");
        return Path.Combine(folder, "file", "below");
    }
}
