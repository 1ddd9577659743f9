namespace Tivora.Engine;

public interface ILog
{
    void Info(string line);
    void Error(string line);
}

public static class Log
{
    public static void Info(string line) => Host.Log?.Info(line);

    public static void Error(string line) => Host.Log?.Error(line);
}
