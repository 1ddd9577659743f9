/*
 * Starts the game, runs its frame loop and turns a HostException into one logged line and exit
 * code 1. Play builds the settings, services, window and mixer, hands them to App.Start, then
 * paces, polls events and steps until a quit request or a closed window ends the loop.
 */
using System.Runtime.InteropServices;
using Tivora.Shell;

namespace Tivora.Desktop;

internal static class Program
{
    private static int Main()
    {
        // Comes first because the threshold governs only blocks allocated after it is set.
        NativeHeap.ReturnLargeBlocks();
        var log = new ConsoleLog();
        try
        {
            Play(log);
            return 0;
        }
        catch (HostException refusal)
        {
            log.Error($"Tivora: {refusal.Message}");
            return 1;
        }
        finally
        {
            log.Flush();
        }
    }

    private static void Play(ConsoleLog log)
    {
        var settings = new DesktopSettings(Environment.GetEnvironmentVariable);
        var resources = new ResourceFolder(Path.Combine(AppContext.BaseDirectory, "resources"));
        if (!Directory.Exists(resources.Root))
            throw new HostException($"the folder {resources.Root} is missing");

        var services = new DesktopServices(settings, resources);
        using var interrupt = QuitOn(PosixSignal.SIGINT, services);
        using var terminate = QuitOn(PosixSignal.SIGTERM, services);
        // Taken before the window opens, so a second copy is refused without showing one.
        using var onlyCopy = InstanceLock.Take(settings.DataFolder);
        using var window = new GameWindow(icon: resources.Locate("ui/icon_0.png"));
        var mixer = new Mixer();
        App.Start(new HostParts(
            window, window.Pointer, mixer, resources, services, services, log, settings.ForGame, new Random()));

        // The first picture does not wait for the sound device.
        var pacer = new FramePacer();
        var guard = new FrameGuard(Runtime.Step);
        guard.Step(FramePacer.ShortestPeriod);
        log.Flush();
        // Declared last and so disposed of first: the audio stream must go before the window's
        // Dispose calls SDL_Quit.
        using var output = new SoundOutput(mixer);
        while (!services.QuitRequested)
        {
            log.Flush();
            float frameTime = pacer.WaitForNextFrame(window.RefreshDivider);
            if (!window.HandleEvents())
                break;
            guard.Step(frameTime);
        }
        Runtime.Quit();
    }

    private static PosixSignalRegistration QuitOn(PosixSignal signal, IServices services) =>
        PosixSignalRegistration.Create(signal, context =>
        {
            // Cancelling the default action keeps the process alive, so the loop can end and the
            // using declarations can clean up.
            context.Cancel = true;
            services.Quit();
        });
}
