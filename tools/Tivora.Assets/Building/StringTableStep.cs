/*
 * Plans one XML string table per language, whose job reads the language's rows and then the common
 * ones into a single document. A bad row throws a fault, so that table is not written.
 */
using System.Security;
using System.Text;

namespace Tivora.Assets.Building;

/// <summary>strings/LANG.tsv, followed by strings/common.tsv, becomes strings/lang_LANG.XML.</summary>
internal sealed class StringTableStep : IBuildStep
{
    public IEnumerable<BuildJob> Plan(string assets)
    {
        string folder = Path.Combine(assets, "strings");
        string[] common = Files.Under(folder, "common.tsv");
        foreach (string file in Files.Under(folder, "*.tsv").Except(common))
        {
            string[] sources = [file, .. common];
            yield return new BuildJob(
                $"strings/lang_{Path.GetFileNameWithoutExtension(file)}.XML", sources, () => Table(sources));
        }
    }

    private static byte[] Table(string[] files)
    {
        var xml = new StringBuilder("<?xml version=\"1.0\" encoding=\"utf-8\"?>\n<strings>\n");
        HashSet<string> ids = [];
        foreach (SourceLine line in files.SelectMany(SourceLine.Read))
        {
            string[] row = line.Fields("id", "text");
            if (row.Any(string.IsNullOrWhiteSpace))
                throw line.Fault("neither the id nor the text may be empty");
            // The set spans both files, so a language cannot override an id of common.tsv:
            // repeating it is a fault too.
            if (!ids.Add(row[0]))
                throw line.Fault($"\"{row[0]}\" is given twice");
            // The zero-width space is replaced after escaping, as Escape would turn the ampersand
            // of its character reference into "&amp;".
            xml.Append($"  <string id=\"{row[0]}\" text=\"{SecurityElement.Escape(row[1]).Replace("\u200B", "&#8203;")}\"/>\n");
        }
        return Encoding.UTF8.GetBytes(xml.Append("</strings>\n").ToString());
    }
}
