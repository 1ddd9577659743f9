namespace Tivora.Shell;

/// <summary>The game's two scenes. A host calls <see cref="Start"/> once and then steps the <see cref="Runtime"/>.</summary>
public static class App
{
    public static void Start(HostParts host)
    {
        Runtime.Start(host);
        TextureAtlasManager.Reset();
        SetSoundPanel.languageSelectorShown = false;
        Runtime.LoadScene(BuildStartScene);
    }

    private static void BuildStartScene()
    {
        Runtime.Add(new ResolutionManager());
        FontCatalog.Create();
        Runtime.Add(new PermissionScreenTest(onDone: () => Runtime.LoadScene(BuildMainScene)));
    }

    /// <summary>These outlive every restart. The frame loop comes early, so that the others see what it asked of them.</summary>
    private static void BuildMainScene()
    {
        Runtime.Add(new ResolutionManager());
        Runtime.Add(new MainLoader());
        Runtime.Add(new MessageToast());
        Runtime.Add(new BackButton());
        Runtime.Add(new ExitButton());
        Runtime.Add(new ScreenshotHandler());
        Runtime.Add(new AudioHandler());
        Runtime.Add(new LanguageSelectorBox());
        Runtime.Add(new DownloadHandler());
    }
}
