namespace Tivora.Desktop;

/// <summary>Information waits for the end of the frame, as start-up logs many lines. Any thread may write.</summary>
internal sealed class ConsoleLog : ILog
{
    private readonly TextWriter output =
        TextWriter.Synchronized(new StreamWriter(Console.OpenStandardOutput(), bufferSize: 16384));

    private readonly TextWriter errors =
        TextWriter.Synchronized(new StreamWriter(Console.OpenStandardError()) { AutoFlush = true });

    public void Info(string line) => output.WriteLine(line);

    public void Error(string line)
    {
        Flush();
        errors.WriteLine(line);
    }

    public void Flush() => output.Flush();
}
