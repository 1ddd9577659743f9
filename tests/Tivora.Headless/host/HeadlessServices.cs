/*
 * Answers the game's requests to its device from settable properties, and keeps them for tests to
 * read. The result of a gallery save is held back until the host delivers reports, just before an
 * engine step.
 */
using Tivora.Engine;

namespace Tivora.Headless;

public sealed class HeadlessServices(string dataFolder) : IServices
{
    private Action? reports;

    public string DeviceLanguage { get; set; } = "en";
    public string DataFolder { get; } = dataFolder;
    public bool GalleryUsable { get; set; } = true;
    public bool QuitRequested { get; private set; }

    /// <summary>As "album/file name".</summary>
    public List<string> Gallery { get; } = [];

    public List<string> OpenedUrls { get; } = [];
    public List<Notification> Notifications { get; } = [];

    public bool RequestGalleryAccess() => GalleryUsable;

    public void SaveToGallery(string album, string fileName, byte[] image, Action<bool> done)
    {
        // Settled at the time of the request, so a later change of GalleryUsable does not alter
        // the report.
        bool saved = GalleryUsable;
        if (saved)
            Gallery.Add($"{album}/{fileName}");
        reports += () => done(saved);
    }

    public void OpenUrl(string url) => OpenedUrls.Add(url);

    public void Notify(Notification notification) => Notifications.Add(notification);

    public void Quit() => QuitRequested = true;

    /// <summary>
    /// The queue is emptied before the callbacks run, so a save made inside one is reported at the
    /// next delivery.
    /// </summary>
    internal void DeliverReports() => Interlocked.Exchange(ref reports, null)?.Invoke();
}
