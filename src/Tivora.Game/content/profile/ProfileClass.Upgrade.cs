namespace Tivora.Content;

// Earlier versions kept the learner's files in the folders "files", "shared_prefs" and "sdcard". Where these lie in the data
// folder, the files are copied to today's places before anything is read.
public sealed partial class ProfileClass
{
    /// <summary>The progress file of an earlier version was copied.</summary>
    public bool versionUpgraded { get; private set; }

    /// <summary>Never copies over a file that exists.</summary>
    public void UpgradeProfile()
    {
        string data = Host.Services.DataFolder;
        string oldPreferences = Path.Combine(data, "shared_prefs");
        bool profileCopied = UpgradeConfigurationFile(Path.Combine(data, "files"), data, ProgressFileName);
        UpgradeConfigurationFile(oldPreferences, data, "tivora.achievements.xml");
        UpgradeConfigurationFile(oldPreferences, data, "tivora.global.xml");
        UpgradeConfigurationFile(MnemoFolder(Path.Combine(data, "sdcard")), MnemoFolder(data), MnemoFileName(0));
        if (!profileCopied)
            return;
        Log.Info("* Version upgrade: profile ");
        versionUpgraded = true;
    }

    private static bool UpgradeConfigurationFile(string srcPath, string dstPath, string filename)
    {
        string source = Path.Combine(srcPath, filename), target = Path.Combine(dstPath, filename);
        if (File.Exists(target))
        {
            Log.Info("DST File already exists: " + target);
            return false;
        }
        if (!File.Exists(source))
        {
            Log.Info("Old Config File does not exist: " + source);
            return false;
        }

        bool folderWasMissing = !Directory.Exists(dstPath);
        if (TryRead(source) is not { } content || !AtomicFile.TryWrite(target, content))
            return false;
        if (folderWasMissing)
            Log.Info("Created Directory: " + dstPath);
        Log.Info($"Copied: {source} to {target}");
        return true;
    }
}
