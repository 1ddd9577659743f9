using System.IO.Compression;

namespace Tivora.Content;

/// <summary>Turns a downloaded zip archive, which is not to be trusted, into a pack folder.</summary>
public static class PackArchive
{
    /// <summary>Lies in a pack folder that was unpacked and checked.</summary>
    public const string MarkerFile = "downloaded.txt";

    /// <summary>Bytes that an archive, packed or unpacked, may have. A real pack has a few million.</summary>
    public const int SizeLimit = 128 << 20;

    private const int EntryLimit = 10_000;
    private const int RequiredSounds = 500;
    private const int LargestEmptySound = 50;

    public static bool IsInstalled(string folder) => File.Exists(Path.Combine(folder, MarkerFile));

    /// <summary>Replaces the folder with the archive's content and marks it.</summary>
    /// <exception cref="InvalidDataException">The archive is not a sound pack.</exception>
    public static void Install(Stream archive, string folder)
    {
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);
        Log.Info("Starting zip decompression to " + folder);
        Unpack(archive, Path.GetFullPath(folder) + Path.DirectorySeparatorChar);

        int sounds = ZipResourceFile.SoundFolders.Sum(name => CountAudioFilesInFolder(Path.Combine(folder, name)));
        if (sounds < RequiredSounds)
            throw new InvalidDataException($"The archive holds only {sounds} of {RequiredSounds} sounds.");
        AtomicFile.Write(Path.Combine(folder, MarkerFile), "!"u8);
    }

    private static void Unpack(Stream archive, string root)
    {
        using var zip = new ZipArchive(archive, ZipArchiveMode.Read, leaveOpen: true);
        if (zip.Entries.Count > EntryLimit)
            throw new InvalidDataException($"The archive has {zip.Entries.Count} entries.");
        // Every path is checked before the first file is written.
        var files = zip.Entries.Select(entry => (Entry: entry, Path: Destination(entry.FullName, root))).ToList();

        byte[] buffer = new byte[1 << 16];
        long unpacked = 0;
        foreach (var (entry, path) in files.Where(file => !Path.EndsInDirectorySeparator(file.Path)))
        {
            // An archive does not get to vouch for itself.
            if (Path.GetFileName(path).Equals(MarkerFile, StringComparison.OrdinalIgnoreCase))
                continue;
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            using Stream source = entry.Open();
            using FileStream target = File.Create(path);
            // Counted as it comes, since the sizes that an archive declares may lie.
            for (int read; (read = source.Read(buffer)) > 0;)
            {
                if ((unpacked += read) > SizeLimit || entry.Length > SizeLimit)
                    throw new InvalidDataException("The archive unpacks to far more than a pack.");
                target.Write(buffer, 0, read);
            }
        }
    }

    private static string Destination(string entryName, string root)
    {
        string? path = entryName.AsSpan().ContainsAny('\0', ':') ? null : Path.GetFullPath(entryName.Replace('\\', '/'), root);
        return path is not null && path.StartsWith(root, StringComparison.Ordinal)
            ? path
            : throw new InvalidDataException("An entry of the archive lies outside the pack's folder.");
    }

    private static int CountAudioFilesInFolder(string path) => !Directory.Exists(path) ? 0 :
        new DirectoryInfo(path).EnumerateFiles()
            .Count(file => file.Extension.ToLowerInvariant() is ".ogg" or ".mp3" && file.Length > LargestEmptySound);
}
