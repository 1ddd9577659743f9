namespace Tivora.Assets;

/// <summary>A line of a text source that can be blamed for a fault.</summary>
public readonly record struct SourceLine(string File, int Number, string Text)
{
    /// <summary>The lines that are neither blank nor a "#" comment.</summary>
    public static IEnumerable<SourceLine> Read(string file) =>
        System.IO.File.ReadLines(file)
            .Select((text, index) => new SourceLine(file, index + 1, text))
            .Where(line => !string.IsNullOrWhiteSpace(line.Text) && !line.Text.StartsWith('#'));

    /// <summary>Splits at tabs and insists on one field for each of the named columns.</summary>
    public string[] Fields(params string[] columns)
    {
        string[] fields = Text.Split('\t');
        return fields.Length == columns.Length ? fields : throw Fault($"expected {string.Join("<TAB>", columns)}");
    }

    /// <summary>Makes something of the line; bad data met on the way becomes the line's fault.</summary>
    public T Blamed<T>(Func<T> make)
    {
        try
        {
            return make();
        }
        catch (Exception error) when (error is InvalidDataException or FormatException)
        {
            throw Fault(error.Message);
        }
    }

    public SourceException Fault(string problem) => new(File, Number, problem);
}
