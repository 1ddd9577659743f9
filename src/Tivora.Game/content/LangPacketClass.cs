using System.Globalization;
using System.Text.RegularExpressions;

namespace Tivora.Content;

/// <summary>The words of one pack in one language. Word i of a pack is the same word in every language.</summary>
public sealed partial class LangPacketClass
{
    private const string WordOpen = "<w n=\"", WordClose = "\" />";

    private string?[] Words = [];

    /// <summary>The list as read, until the first word is asked for: a start reads every pack's list, a run uses a few.</summary>
    private string? unread;

    /// <summary>Reads the packaged list; a missing one has no words.</summary>
    public LangPacketClass(int type, int level, string lang)
    {
        PackType = type;
        PackLevel = level;
        string path = $"langpack/{lang}/{ProfileClass.BuildPackName(type, level, lang)}.lng";
        Log.Info(path);
        if (Host.Resources.ReadText(path) is not { } text)
        {
            Log.Info("Failed to load " + path);
            return;
        }

        // The progress file counts a pack's words in 16 signed bits.
        foreach (Match match in CountElement().Matches(text))
            if (short.TryParse(match.Groups[1].ValueSpan, NumberStyles.None, CultureInfo.InvariantCulture, out short count))
                (Words, unread) = (new string?[count], text);
    }

    public int PackType { get; }

    public int PackLevel { get; }

    public int NumWords => Words.Length;

    public string getWord(int index)
    {
        if (unread != null)
            ReadWords();
        return (index >= 0 && index < NumWords ? Words[index] : null) ?? "<missing word>";
    }

    /// <summary>Without a Match for each word: a quiz's first questions read many lists, and those made them slow.</summary>
    private void ReadWords()
    {
        string text = unread!;
        int index = 0;
        foreach (ValueMatch word in WordElement().EnumerateMatches(text))
        {
            if (index == Words.Length)
                break;
            int end = word.Index + word.Length - WordClose.Length;
            Words[index++] = XmlEntities.Decode(text[(word.Index + WordOpen.Length)..end]);
        }
        unread = null;
    }

    [GeneratedRegex("<pack count=\"(.+?)\">")]
    private static partial Regex CountElement();

    [GeneratedRegex(WordOpen + ".+?" + WordClose)]
    private static partial Regex WordElement();
}
