using System.Text;

namespace Tivora.Assets;

public static class Files
{
    /// <summary>Full paths in a stable order; a folder that does not exist has none.</summary>
    public static string[] Under(string folder, string pattern = "*") =>
        Directory.Exists(folder)
            ? [.. Directory.GetFiles(Path.GetFullPath(folder), pattern, SearchOption.AllDirectories)
                .Order(StringComparer.Ordinal)]
            : [];

    /// <summary>The path below a folder, with forward slashes on every system.</summary>
    public static string NameIn(string folder, string file) => Path.GetRelativePath(folder, file).Replace('\\', '/');

    public static void Write(string file, string text) => Write(file, Encoding.UTF8.GetBytes(text));

    /// <summary>Replaces the file in one step, and leaves it untouched when it already holds these bytes.</summary>
    public static void Write(string file, ReadOnlySpan<byte> bytes)
    {
        var existing = new FileInfo(file);
        if (existing.Exists && existing.Length == bytes.Length && bytes.SequenceEqual(File.ReadAllBytes(file)))
            return;
        existing.Directory!.Create();
        File.WriteAllBytes(file + ".tmp", bytes);
        File.Move(file + ".tmp", file, overwrite: true);
    }
}
