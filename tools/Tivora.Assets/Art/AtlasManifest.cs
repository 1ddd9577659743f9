/*
 * Reads which atlas each picture belongs to and answers lookups by picture name. The constructor
 * sorts entries under their [atlas] headings; AtlasOf then tries an exact entry before the
 * patterns.
 */
using System.IO.Enumeration;

namespace Tivora.Assets.Art;

/// <summary>assets/atlases.txt, whose head explains it.</summary>
public sealed class AtlasManifest
{
    private readonly Dictionary<string, SourceLine> headings = [];
    private readonly Dictionary<string, string> atlasByEntry = new(StringComparer.OrdinalIgnoreCase);
    private readonly string[] patterns;

    public AtlasManifest(string file)
    {
        string? atlas = null;
        foreach (SourceLine line in SourceLine.Read(file))
        {
            string entry = line.Text.Split('#')[0].Trim();
            // A repeated heading resumes its atlas, but the line of its first appearance is kept.
            if (entry is ['[', .. var name, ']'])
                headings.TryAdd(atlas = name, line);
            else if (atlas is null)
                throw line.Fault("expected an [atlas] before the first picture");
            else if (entry != "" && !atlasByEntry.TryAdd(entry, atlas) && atlasByEntry[entry] != atlas)
                throw line.Fault($"{entry} is already in {atlasByEntry[entry]}");
        }
        patterns = [.. atlasByEntry.Keys.Where(entry => entry.Contains('*')).OrderByDescending(pattern => pattern.Length)];
    }

    public IEnumerable<string> Atlases => headings.Keys;

    public SourceLine Heading(string atlas) => headings[atlas];

    /// <summary>
    /// Null when neither an entry nor a pattern fits.
    /// </summary>
    public string? AtlasOf(string picture) =>
        atlasByEntry.GetValueOrDefault(picture)
        ?? patterns.Where(pattern => FileSystemName.MatchesSimpleExpression(pattern, picture))
            .Select(pattern => atlasByEntry[pattern])
            .FirstOrDefault();
}
