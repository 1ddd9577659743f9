/*
 * Gives the game its clock, data folder, language, gallery, links and reminders on a desktop.
 * Gallery writes finish on the calling thread, with the callback run before the method returns,
 * while reminders go to a background task. Quit only raises a flag, to be read through
 * QuitRequested.
 */
using System.Runtime.InteropServices;

namespace Tivora.Desktop;

internal sealed class DesktopServices(DesktopSettings settings, ResourceFolder resources) : IServices, IClock
{
    private readonly Gallery gallery = new(settings.PicturesFolder);
    private readonly Reminders reminders = new();
    /// <summary>
    /// Volatile, so that a Quit on one thread is seen by another that polls the flag.
    /// </summary>
    private volatile bool quitRequested;

    public DateTime Now => DateTime.Now;
    public string DataFolder { get; } = settings.DataFolder;
    public string DeviceLanguage => field ??= PreferredLanguage();
    public bool QuitRequested => quitRequested;

    public bool RequestGalleryAccess() => gallery.IsUsable();

    public void SaveToGallery(string album, string fileName, byte[] image, Action<bool> done) =>
        done(gallery.Save(album, fileName, image));

    public void OpenUrl(string url)
    {
        if (Links.Checked(url) is not { } address)
            Log.Error($"Tivora: \"{url}\" is not an http or https address, so it is not opened");
        else if (!SDL_OpenURL(address))
            Log.Error($"Tivora: couldn't open {address}: {SDL_GetError()}");
    }

    public void Notify(Notification notification) =>
        reminders.Schedule(notification, icon: resources.Locate($"ui/{notification.LargeIcon}.png"));

    /// <summary>May be called from any thread.</summary>
    public void Quit() => quitRequested = true;

    private static unsafe string PreferredLanguage()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        // Only the first locale counts, and its region is ignored. The text is copied here, before
        // SDL_free releases the list it points into.
        string? language = count > 0 ? Marshal.PtrToStringUTF8((nint)locales[0]->language) : null;
        SDL_free(locales);
        return language?.ToLowerInvariant() ?? "en";
    }
}
