using Tivora.Content;
using Tivora.Engine;
using Tivora.Gui;
using Tivora.Shell;

namespace Tivora.Headless;

/// <summary>Plays the real game on a headless host: by pointer alone, with time moving a frame at a time.</summary>
public sealed partial class Player(HeadlessHost host) : IDisposable
{
    private MainLoader? loader;

    public HeadlessHost Host { get; } = host;
    public Record Record => Host.Record;

    /// <summary>The root object of the present run; a restart replaces it.</summary>
    public MainPanelClass Game =>
        (loader ??= Runtime.Find<MainLoader>())?.MainPanel ?? throw new InvalidOperationException("The game has not loaded.");

    /// <summary>The overlay, or else the main panel; null during a slide.</summary>
    public GuiPanel? Screen => Game.PanelOverlay ?? Game.PanelMain;

    public string? MessageShown => MessageToast.Shown;

    /// <summary>Seconds; unless set, what the graphics quality asks for.</summary>
    public float? FrameTime { get; set; }

    private float FrameSeconds => FrameTime ?? Host.Display.RefreshDivider / 60f;

    /// <summary>Game time stands still during a transfer, which would otherwise seem to stall for ages.</summary>
    public bool AwaitsDownloads { get; set; }

    /// <summary>A returning player, at the main menu with its buttons in place.</summary>
    public static Player Start(PlayerSetup setup)
    {
        var player = new Player(new HeadlessHost(setup.Seed, setup.Display, setup.Settings, setup.Resources));
        if (!setup.Traced)
            player.Host.Parts = player.Host.Parts with { Trace = null };
        player.Launch();
        setup.Save(player.Game);
        player.Relaunch();
        return player;
    }

    public static Player Start(int learnedWords = 0) => Start(new PlayerSetup { LearnedWords = learnedWords });

    /// <summary>Starts the process, and shows its first frame.</summary>
    public void Launch()
    {
        loader = null;
        (Host.Display as HeadlessDisplay)?.Textures.Clear();
        App.Start(Host.Parts);
        Frame();
    }

    /// <summary>Quits, and so many days later starts again and waits for the main menu.</summary>
    public void Relaunch(int daysLater = 0)
    {
        Runtime.Quit();
        Host.Now = Host.Now.AddDays(daysLater);
        Launch();
        WaitForMainMenu();
    }

    /// <summary>Hurries through the start screen and the menu's entry.</summary>
    public void WaitForMainMenu()
    {
        float? pace = FrameTime;
        FrameTime = 0.25f;
        WaitUntil(() => Game.Ready && Game.PanelMain == Game.PanMainMenu);
        Wait(1.5f);
        FrameTime = pace;
    }

    /// <summary>A save that the frame began in the background ends with it, so files and log are alike at every run.</summary>
    public void Frame()
    {
        Host.Step(FrameSeconds);
        (loader ??= Runtime.Find<MainLoader>())?.MainPanel.Profile?.Writing?.Wait();
        if (AwaitsDownloads && DownloadHandler.instance?.Transfer is { } transfer)
            Task.WaitAny(transfer.Result);
    }

    public void Wait(float seconds)
    {
        for (double end = Runtime.Time + seconds - 0.0001; Runtime.Time < end;)
            Frame();
    }

    public void WaitUntil(Func<bool> condition, float mostSeconds = 30)
    {
        for (double end = Runtime.Time + mostSeconds; !condition(); Frame())
        {
            if (Runtime.Time > end)
                throw new TimeoutException($"Still on {Screen?.GetType().Name ?? "a slide"} after {mostSeconds} s.");
        }
    }

    /// <summary>Until a slide is over, and a frame more so that the screen is drawn in its place.</summary>
    public void Settle()
    {
        WaitUntil(() => Game.PanelTransTo == null);
        Frame();
    }

    /// <summary>By the game's thread over so many seconds, once as many have gone by for its buffers to grow.</summary>
    public long BytesAllocatedIn(float seconds)
    {
        Wait(seconds);
        long before = GC.GetAllocatedBytesForCurrentThread();
        Wait(seconds);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    public void Dispose()
    {
        Runtime.Quit();
        Host.Dispose();
    }
}
