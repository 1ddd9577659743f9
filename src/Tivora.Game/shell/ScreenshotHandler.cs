namespace Tivora.Shell;

/// <summary>Saves the logical screen as a JPEG picture in the photo gallery.</summary>
public sealed class ScreenshotHandler : Component
{
    private const string albumName = "Tivora";

    /// <summary>Time for the requesting screen to hide its controls.</summary>
    private const int FramesDelay = 2;

    private bool busy;

    public ScreenshotHandler() => Instance = this;

    public static ScreenshotHandler Instance { get; private set; } = null!;

    /// <summary><paramref name="callback"/> is told whether it was saved. Ignored while another is being taken.</summary>
    public void MakeScreenShot(string fileName, Action<bool> callback)
    {
        if (!busy)
            Routines.Start(Capture(Path.ChangeExtension(fileName, ".jpg"), callback));
    }

    private IEnumerable<Wait> Capture(string fileName, Action<bool> callback)
    {
        busy = true;
        for (int frame = 0; frame < FramesDelay; frame++)
            yield return Wait.NextFrame;
        yield return Wait.EndOfFrame;
        byte[] picture = Host.Display.CaptureJpeg(Runtime.Frame, ResolutionManager.GetScreenRect());
        busy = false;
        Host.Services.SaveToGallery(albumName, fileName, picture, callback);
    }
}
