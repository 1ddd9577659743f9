namespace Tivora.Platform;

/// <summary>The index of the sound files in the folders of downloaded packs. The folder registered last wins.</summary>
public static class ZipResourceFile
{
    private const int MostFolders = 50;
    /// <summary>Where a pack folder keeps its sounds.</summary>
    internal static readonly string[] SoundFolders = ["sound/level1/", "sound/level2/", "sound/level3/"];

    /// <summary>From the unified name to the file as it is spelt on disk, where case may matter.</summary>
    private static readonly Dictionary<string, string> files = [];
    private static int folderCount;

    public static void Restart()
    {
        folderCount = 0;
        files.Clear();
    }

    public static void addPatchFile(string packFolder)
    {
        if (folderCount == MostFolders)
            return;
        foreach (string soundFolder in SoundFolders)
            Index(Path.Join(packFolder, soundFolder), soundFolder);
        folderCount++;
        Log.Info("* Adding resource folder: " + packFolder);
    }

    public static string? GetExternalPath(string filename) => files.GetValueOrDefault(UnifyFilename(filename));

    private static string UnifyFilename(string filename) => filename.ToLowerInvariant().Replace('\\', '/');

    private static void Index(string folder, string prefix)
    {
        if (!Directory.Exists(folder))
            return;
        try
        {
            string[] found = Directory.GetFiles(folder);
            Log.Info("Adding sound files = " + found.Length);
            foreach (string file in found)
                files[UnifyFilename(prefix + Path.GetFileName(file))] = file;
        }
        catch (Exception error) when (FileErrors.Covers(error))
        {
            Log.Error("Failed to read files in the directory: " + error.Message);
        }
    }
}
