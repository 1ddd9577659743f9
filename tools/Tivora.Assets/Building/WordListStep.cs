using System.Security;
using System.Text;

namespace Tivora.Assets.Building;

/// <summary>Each column of words/de/pack_NNN.tsv becomes langpack/LANG/pack_NNN_LANG.lng.</summary>
sealed class WordListStep : IBuildStep
{
    public IEnumerable<BuildJob> Plan(string assets)
    {
        // A word may not repeat one of another pack, so every list depends on the whole course.
        string[] packs = Files.Under(Path.Combine(assets, "words", "de"), "pack_*.tsv");
        var course = new Lazy<Course>(() => new Course(packs));
        return
            from pack in packs
            from language in Course.Languages
            select new BuildJob(
                $"langpack/{language}/{Path.GetFileNameWithoutExtension(pack)}_{language}.lng",
                packs,
                () => List(course.Value.Words(pack, language)));
    }

    static byte[] List(string[] words)
    {
        var xml = new StringBuilder($"<pack count=\"{words.Length}\">\n");
        foreach (string word in words)
            xml.Append($"  <w n=\"{SecurityElement.Escape(word)}\" />\n");
        return Encoding.UTF8.GetBytes(xml.Append("</pack>\n").ToString());
    }
}
