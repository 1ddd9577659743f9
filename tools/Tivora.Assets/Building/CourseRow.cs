namespace Tivora.Assets.Building;

/// <summary>A word of the course and its translations, in the columns of <see cref="Course.Languages"/>.</summary>
public sealed record CourseRow(SourceLine Line, string[] Cells)
{
    /// <summary>The pack's number, as "101".</summary>
    public string Pack => Path.GetFileNameWithoutExtension(Line.File).Replace("pack_", "");

    /// <summary>Where a reader finds the row: "101:42" is line 42 of pack_101.tsv.</summary>
    public string Place => $"{Pack}:{Line.Number}";

    public string German => Cells[0];

    public string this[string language] => Cells[Array.IndexOf(Course.Languages, language)];
}
