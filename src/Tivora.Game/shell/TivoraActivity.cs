namespace Tivora.Shell;

/// <summary>An edition's face to the platform: links, folders, message boxes and the reminder.</summary>
public abstract class TivoraActivity(IContentRoot root, string learningLangCode, string word)
    : ILangConfig(learningLangCode, word)
{
    private static readonly NotificationChannel defaultNotificationChannel =
        new("tivora_channel", "Default Channel", "For Generic notifications", Importance: 3);

    public IContentRoot MainPanel { get; } = root;

    public ILangConfig getLangConfig() => this;

    public string getVersion() => "Version " + AppInfo.Version;

    public bool canReadExternal() => true;

    public bool canWriteExternal() => true;

    /// <summary>The folder of the downloaded packs.</summary>
    public string getExternalFilesPath()
    {
        string path = Path.Combine(Host.Services.DataFolder, "files");
        Log.Info("getExternalFilesPath() = " + path);
        return path;
    }

    public void openBrowser(string url)
    {
        if (url.Length == 0)
            Log.Info("The address of this link is unset.");
        else
            Host.Services.OpenUrl(url);
    }

    /// <summary>Opens the store's page of an app.</summary>
    public void openMarket(string packageName)
    {
        string store = Host.Settings.StoreUrl;
        openBrowser(store.Length == 0 ? "" : $"{store}{(store.Contains('?') ? '&' : '?')}id={Uri.EscapeDataString(packageName)}");
    }

    public void showToast(string text) => MainPanel.showToast(text);

    public void showOkCancelBox(string text, Action? onOk, Action? onCancel) => MainPanel.showOkCancelBox(text, onOk, onCancel);

    /// <summary>Schedules one more reminder to learn. The message only goes to the log.</summary>
    public void delayedNotification(string message, int delaySeconds)
    {
        Log.Info("DELAYED NOTIFICATION: " + message);
        Host.Services.Notify(new Notification(
            defaultNotificationChannel, MainPanel.getString("app_name"), MainPanel.getString("ticker_message"),
            SmallIcon: "icon_1", LargeIcon: "icon_0", Host.Clock.Now.AddSeconds(delaySeconds)));
    }
}
