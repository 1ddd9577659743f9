namespace Tivora.Platform;

/// <summary>What the file system may do to us, as opposed to a bug of ours.</summary>
public static class FileErrors
{
    public static bool Covers(Exception error) => error is IOException or UnauthorizedAccessException;

    public static void Report(Exception error)
    {
        Log.Info(error.Message);
        Log.Info(error.StackTrace ?? "");
    }

    /// <summary>Tells whether the file was read-only. A failure is only logged: the write that follows reports its own.</summary>
    public static bool ClearReadOnly(string path)
    {
        try
        {
            if (new FileInfo(path) is not { Exists: true, IsReadOnly: true } file)
                return false;
            file.IsReadOnly = false;
        }
        catch (Exception error) when (Covers(error))
        {
            Report(error);
        }
        return true;
    }
}
