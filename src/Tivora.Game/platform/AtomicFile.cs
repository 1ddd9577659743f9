namespace Tivora.Platform;

/// <summary>The one way the game rewrites a file: a crash or a full disk leaves either the old content or the new.</summary>
public static class AtomicFile
{
    /// <summary>How often the settings, the awards and the progress are tried before a save gives up.</summary>
    public const int ATTEMPTS = 5;

    public static void Write(string path, ReadOnlySpan<byte> content)
    {
        string temporary = path + ".tmp";
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        try
        {
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0))
            {
                stream.Write(content);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temporary, path, overwrite: true);
        }
        finally
        {
            if (File.Exists(temporary))
                File.Delete(temporary);
        }
    }

    /// <summary>Like <see cref="Write"/>, but logs each failed attempt and tells whether one succeeded.</summary>
    public static bool TryWrite(string path, ReadOnlySpan<byte> content, int attempts = 1)
    {
        for (int attempt = 0; attempt < attempts; attempt++)
        {
            try
            {
                Write(path, content);
                return true;
            }
            catch (Exception error) when (FileErrors.Covers(error))
            {
                FileErrors.Report(error);
            }
        }
        return false;
    }

    /// <summary>
    /// Like <see cref="TryWrite"/> on another thread, where nothing may be logged: the task gives the last attempt's error,
    /// or null once one succeeded.
    /// </summary>
    public static Task<Exception?> WriteInBackground(string path, byte[] content, int attempts) => Task.Run(() =>
    {
        Exception? failure = null;
        for (int attempt = 0; attempt < attempts; attempt++)
        {
            try
            {
                Write(path, content);
                return null;
            }
            catch (Exception error) when (FileErrors.Covers(error))
            {
                failure = error;
            }
        }
        return failure;
    });
}
