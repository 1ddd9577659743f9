namespace Tivora.Engine;

public interface ILog
{
    void Info(string line);
    void Error(string line);
}

public static class Log
{
    /// <summary>While set, this thread leaves out the lines that are in it, and adds the others.</summary>
    [ThreadStatic]
    internal static HashSet<string>? Told;

    public static void Info(string line) => LogFor(line)?.Info(line);

    public static void Error(string line) => LogFor(line)?.Error(line);

    private static ILog? LogFor(string line) => Told?.Add(line) == false ? null : Host.Log;
}

/// <summary>For work that is tried again every second: as long as it keeps failing, it logs no line twice.</summary>
public sealed class RetryLog(string failed, string recovered)
{
    private HashSet<string>? told;

    /// <summary><paramref name="work"/> tells whether it succeeded.</summary>
    public bool Run<T>(T subject, Func<T, bool> work)
    {
        Log.Told = told;
        try
        {
            bool succeeded = work(subject);
            if (succeeded && told != null)
                Log.Info(recovered);
            else if (!succeeded && told == null)
                Log.Error(failed);
            told = succeeded ? null : told ?? [];
            return succeeded;
        }
        finally
        {
            Log.Told = null;
        }
    }
}
