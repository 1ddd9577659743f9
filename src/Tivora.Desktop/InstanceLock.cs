using Tivora.Platform;

namespace Tivora.Desktop;

/// <summary>
/// Keeps a second copy of the game off the learner's files. The lock is the system's, on an open file, so it ends with
/// the process however that ends.
/// </summary>
public static class InstanceLock
{
    private static readonly int HeldByAnother =
        OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35;

    /// <summary>Null when the folder cannot be written: the game still plays, and there is nothing to protect.</summary>
    public static IDisposable? Take(string dataFolder)
    {
        try
        {
            Directory.CreateDirectory(dataFolder);
            return File.Open(Path.Combine(dataFolder, "tivora.lock"), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException error) when (error.HResult == HeldByAnother)
        {
            throw new HostException($"another copy is already running on {dataFolder}");
        }
        catch (Exception error) when (FileErrors.Covers(error))
        {
            return null;
        }
    }
}
