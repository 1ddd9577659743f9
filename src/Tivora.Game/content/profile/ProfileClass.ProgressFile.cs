namespace Tivora.Content;

// The progress file and its twin, the export file. Months of learning live here: nothing overwrites what was not fully read.
public sealed partial class ProfileClass
{
    private const string ProgressFileName = "profile0.tv";

    /// <summary>No progress file existed when the profile was built.</summary>
    public readonly bool isFirstTimeAppStart;

    private byte[] prevSavePrivateData = [];
    private StoredProgress storedProgress;

    /// <summary>A write that goes on beside the frames, of these bytes. One at a time, so the newest bytes land last.</summary>
    private Task<Exception?>? writing;
    private byte[] writingData = [];

    /// <summary>How the last write went.</summary>
    private bool written = true;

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

    /// <summary>The write that goes on beside the frames; null when there is none.</summary>
    public Task? Writing => writing;

    /// <summary>
    /// Writes the progress file when its bytes changed. After a failure the next call tries again. In the background the disk
    /// stays out of the frame, and the call tells how the write before went; any other call waits for that write first.
    /// </summary>
    public bool savePrivate(bool inBackground = false)
    {
        if (inBackground && writing is { IsCompleted: false })
            return written;
        FinishWriting();
        ReadOnlySpan<byte> data = saveInternal();
        if (data.SequenceEqual(prevSavePrivateData))
            return true;
        if (storedProgress != StoredProgress.Replaceable && !KeepStoredProgress())
            return false;

        if (FileErrors.ClearReadOnly(ProgressPath))
            Log.Info("* profile0.tv is read only!");
        Log.Info("* Saving profile0.tv to " + ProgressPath);
        if (inBackground)
        {
            writingData = data.ToArray();
            writing = AtomicFile.WriteInBackground(ProgressPath, writingData, AtomicFile.ATTEMPTS);
            return written;
        }
        written = AtomicFile.TryWrite(ProgressPath, data, AtomicFile.ATTEMPTS);
        if (written)
            Written(data.ToArray());
        return written;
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

    /// <summary>Waits for the write in the background, and takes in how it went, on the game's thread where it may log.</summary>
    private void FinishWriting()
    {
        if (writing is not { } write)
            return;
        writing = null;
        written = write.Result is null;
        if (written)
            Written(writingData);
        else
            FileErrors.Report(write.Result!);
    }

    private void Written(byte[] data)
    {
        Log.Info("* Saving profile0.tv DONE");
        prevSavePrivateData = data;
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
