/*
 * Writes below the pictures folder and reports success as a bool. Both public methods run their
 * work through Attempt, which logs the expected file errors and lets other exceptions through.
 */
using Tivora.Platform;

namespace Tivora.Desktop;

/// <summary>The user's pictures folder, with a folder for each album.</summary>
public sealed class Gallery(string folder)
{
    /// <summary>Only writing tells for sure.</summary>
    public bool IsUsable() => Attempt(() =>
    {
        Directory.CreateDirectory(folder);
        // The probe has a random name and is deleted on closing, so it neither meets an existing
        // picture nor stays behind.
        File.Create(Path.Combine(folder, "." + Path.GetRandomFileName()), 0, FileOptions.DeleteOnClose).Dispose();
    });

    public bool Save(string album, string fileName, byte[] image) =>
        Attempt(() => AtomicFile.Write(Path.Combine(folder, album, fileName), image));

    private bool Attempt(Action write)
    {
        try
        {
            write();
            return true;
        }
        catch (Exception error) when (FileErrors.Covers(error) || error is ArgumentException)
        {
            Log.Error($"Tivora: couldn't write to the pictures folder {folder}: {error.Message}");
            return false;
        }
    }
}
