namespace Tivora.Content;

// The progress file and its twin, the export file. Months of learning live here: nothing overwrites what was not fully read.
public sealed partial class ProfileClass
{
    private const string ProgressFileName = "profile0.tv";

    /// <summary>No progress file existed when the profile was built.</summary>
    public readonly bool isFirstTimeAppStart;

    private byte[] prevSavePrivateData = [];
    private StoredProgress storedProgress;

    private enum StoredProgress
    {
        /// <summary>The file holds nothing that the profile lacks.</summary>
        Replaceable,
        PartlyRead,
        Unreadable,
    }

    private static string ProgressPath => Path.Combine(Host.Services.DataFolder, ProgressFileName);

    private string ExportPath => Path.Combine(Host.Services.DataFolder, $"tivora.{LangConfig.getLearningLangCode()}.profile");

    /// <summary>Fixes the current day and applies as much of the progress file as can be read.</summary>
    public void loadPrivate()
    {
        loadPrepare();
        if (!File.Exists(ProgressPath))
            return;

        byte[]? file = null;
        for (int attempt = 0; file is null && attempt < AtomicFile.ATTEMPTS; attempt++)
        {
            Log.Info("* Loading profile from " + ProgressPath);
            file = TryRead(ProgressPath);
        }
        if (file is null)
        {
            storedProgress = StoredProgress.Unreadable;
            return;
        }

        bool whole = ProgressFormat.Split(file, out var chunks);
        bool applied = loadInternal(chunks);
        storedProgress = whole && applied ? StoredProgress.Replaceable : StoredProgress.PartlyRead;
        Log.Info("* Loading profile done...");
    }

    /// <summary>Writes the progress file when its bytes changed. After a failure the next call tries again.</summary>
    public bool savePrivate()
    {
        ReadOnlySpan<byte> data = saveInternal();
        if (data.SequenceEqual(prevSavePrivateData))
            return true;
        if (storedProgress != StoredProgress.Replaceable && !KeepStoredProgress())
            return false;

        if (FileErrors.ClearReadOnly(ProgressPath))
            Log.Info("* profile0.tv is read only!");
        Log.Info("* Saving profile0.tv to " + ProgressPath);
        if (!AtomicFile.TryWrite(ProgressPath, data, AtomicFile.ATTEMPTS))
            return false;
        Log.Info("* Saving profile0.tv DONE");
        prevSavePrivateData = data.ToArray();
        return true;
    }

    public void saveExport()
    {
        if (Ctx.canWriteExternal() && AtomicFile.TryWrite(ExportPath, saveInternal()))
        {
            Ctx.showToast(Ctx.MainPanel.getString("profile_saved").Replace("$file$", ExportPath, StringComparison.Ordinal));
            return;
        }
        Log.Error("Tivora: Unable to export profile config!");
        ShowMessage("fail_write_external");
    }

    /// <summary>Replaces the progress with the export file's, unless any of that file is unsound.</summary>
    public void loadImport()
    {
        if (Ctx.canReadExternal() && !File.Exists(ExportPath))
        {
            ShowMessage("profile_file_notfound");
        }
        else if (Ctx.canReadExternal() && TryRead(ExportPath) is { } file && ProgressFormat.Split(file, out var chunks))
        {
            loadPrepare();
            loadInternal(chunks);
            ShowMessage("profile_loaded");
        }
        else
        {
            Log.Error("* Tivora: Unable to inport profile config!");
            ShowMessage("fail_read_external");
        }
    }

    private void loadPrepare()
    {
        CurrentDay = GetCurrentSystemDay();
        LastLearnDate = NoDay;
        TodayNewWords = TodayRepeats = TotalWordsLeftToLearn = 0;
        foreach (PacketInfo info in InfoPacks)
            info?.reset();
    }

    /// <summary>Puts the progress file aside under a name not used before; false when that failed.</summary>
    private bool KeepStoredProgress()
    {
        if (File.Exists(ProgressPath))
        {
            string kept;
            int number = 1;
            while (Path.Exists(kept = Path.Combine(Host.Services.DataFolder, $"profile0.damaged-{number}.tv")))
                number++;
            try
            {
                // Where it can be, it is copied: should the save that follows fail, the next start still finds a file to read.
                if (storedProgress == StoredProgress.PartlyRead)
                    AtomicFile.Write(kept, File.ReadAllBytes(ProgressPath));
                else
                    File.Move(ProgressPath, kept);
            }
            catch (Exception error) when (FileErrors.Covers(error))
            {
                Log.Error($"* Tivora: profile0.tv was not fully read and cannot be kept, so it is not replaced: {error.Message}");
                return false;
            }
            Log.Error("* Tivora: profile0.tv was not fully read and is kept as " + kept);
        }
        storedProgress = StoredProgress.Replaceable;
        return true;
    }

    private static byte[]? TryRead(string path)
    {
        try
        {
            return File.ReadAllBytes(path);
        }
        catch (Exception error) when (FileErrors.Covers(error))
        {
            FileErrors.Report(error);
            return null;
        }
    }
}
