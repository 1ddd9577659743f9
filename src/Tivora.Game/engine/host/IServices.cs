namespace Tivora.Engine;

public interface IClock
{
    /// <summary>The local date and time.</summary>
    DateTime Now { get; }
}

/// <summary>What the operating system does for the game.</summary>
public interface IServices
{
    /// <summary>The two-letter code of the user's language, in lower case.</summary>
    string DeviceLanguage { get; }

    /// <summary>Where the learner's files are kept.</summary>
    string DataFolder { get; }

    /// <summary>Asks for the use of the photo gallery, and tells whether it was granted.</summary>
    bool RequestGalleryAccess();

    /// <summary>Saves a picture into an album. <paramref name="done"/> is told whether it worked, on the game's thread.</summary>
    void SaveToGallery(string album, string fileName, byte[] image, Action<bool> done);

    /// <summary>Opens an http or https address in the browser; any other is logged and dropped.</summary>
    void OpenUrl(string url);

    /// <summary>Schedules a notification that arrives even when the game is closed by then.</summary>
    void Notify(Notification notification);

    /// <summary>Ends the game after this frame, by way of <see cref="Runtime.Quit"/>.</summary>
    void Quit();
}

public sealed record NotificationChannel(string Id, string Name, string Description, int Importance);

/// <summary>The icons are names of pictures under "ui/".</summary>
public sealed record Notification(
    NotificationChannel Channel, string Title, string Text, string SmallIcon, string LargeIcon, DateTime FireTime);
