namespace Tivora.Shell;

/// <summary>The render queues of the controls that lie over every screen, and over the guard bands.</summary>
internal static class UiQueue
{
    public const int DownloadBar = 4900;
    public const int Darkener = 5000;
    public const int Chooser = 5100;
    public const int ScreenButtons = 5200;
    public const int Dialog = 5300;
    public const int DialogText = 5301;
}
