using System.Diagnostics;

namespace Tivora.Assets.Baking.Sound;

static class Command
{
    /// <summary>Runs a program on the input and returns what it wrote. Throws with its complaint when it fails.</summary>
    public static byte[] Run(string program, IEnumerable<string> arguments, byte[]? input = null)
    {
        using Process process = Process.Start(new ProcessStartInfo(program, arguments)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        var output = new MemoryStream();
        Task reading = process.StandardOutput.BaseStream.CopyToAsync(output);
        Task<string> complaint = process.StandardError.ReadToEndAsync();
        try
        {
            using Stream feed = process.StandardInput.BaseStream;
            feed.Write(input);
        }
        catch (IOException)
        {
            // It has stopped reading; its exit code tells whether that is a fault.
        }
        reading.Wait();
        process.WaitForExit();
        return process.ExitCode == 0 ? output.ToArray() : throw new InvalidDataException($"{program}: {complaint.Result.Trim()}");
    }
}
