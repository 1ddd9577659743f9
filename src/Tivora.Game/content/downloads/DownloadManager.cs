namespace Tivora.Content;

/// <summary>A run's pack sounds: knows which are there, asks for more, and tells the learner when they came.</summary>
public sealed class DownloadManager : IDisposable
{
    private readonly ProfileClass profile;
    private readonly DownloadHandler handler;
    private readonly IContentRoot root;
    private readonly string extPath;

    /// <summary>Takes over the handler's completions, also those of downloads that an earlier run asked for.</summary>
    public DownloadManager(ProfileClass profile, DownloadHandler handler)
    {
        this.profile = profile;
        this.handler = handler;
        root = profile.Ctx.MainPanel;
        extPath = profile.Ctx.getExternalFilesPath();
        handler.callbackDownloadComplete = complete;
    }

    /// <summary>Once the packs are loaded: marks those whose sounds are packaged, downloaded or on their way.</summary>
    public void registerPacks()
    {
        for (int pack = 0; pack < ProfileClass.NUM_LANG_PACKS; pack++)
            profile.InfoPacks[pack].Downloaded = profile.LangPacksSrc[pack].PackLevel == 1 || RegisterFolder(pack);
        foreach (int pack in handler.PendingTags)
            profile.InfoPacks[pack].DownloadingProgress = true;
    }

    /// <summary>Queues the download of a pack's sounds, unless they are there or asked for already.</summary>
    public void downloadPackage(int pack)
    {
        if (profile.InfoPacks[pack] is not { Downloaded: false, DownloadingProgress: false } info)
            return;
        info.DownloadingProgress = true;
        string urlPath = $"/dlc/ogg/{profile.LangConfig.getLearningLangCode()}/{DownloadName(pack)}.zip";
        Log.Info($"Starting dowload of {urlPath} to {Folder(pack)}");
        handler.DownloadPackage(urlPath, Folder(pack), pack);
    }

    /// <summary>Ends this run's part; a download that ends from now on waits for the next run's manager.</summary>
    public void Dispose()
    {
        if (handler.callbackDownloadComplete == complete)
            handler.callbackDownloadComplete = null;
    }

    private void complete(int pack)
    {
        ProfileClass.PacketInfo info = profile.InfoPacks[pack];
        info.DownloadingProgress = false;
        info.Downloaded = info.Downloaded || RegisterFolder(pack);
        root.updatePackButton(pack);
        if (!info.Downloaded)
            return;
        string title = root.getString(profile.getPackTitleId(pack));
        root.showToast(root.getString("lang_pack_download_success").Replace("$count$", title).Replace("$button$", title));
    }

    /// <summary>Hands a pack's folder to the sound lookup if it holds a finished download.</summary>
    private bool RegisterFolder(int pack)
    {
        if (!PackArchive.IsInstalled(Folder(pack)))
            return false;
        root.addZipDLC(Folder(pack));
        return true;
    }

    private string DownloadName(int pack) =>
        ProfileClass.BuildPackDLCName(profile.LangPacksSrc[pack].PackType, profile.LangPacksSrc[pack].PackLevel);

    private string Folder(int pack) => Path.Combine(extPath, DownloadName(pack));
}
