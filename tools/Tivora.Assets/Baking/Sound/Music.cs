/*
 * Turns each tune into a loudness-adjusted Ogg file. Bake puts the shared band.abc before each
 * file, collects the $ phrases and cuts out the tunes; Expand then writes the phrases out in full,
 * and Record plays the result and fits it to its exact length. Expansion must come first, since
 * Record counts the bar lines in the text.
 */
using System.Text.RegularExpressions;

namespace Tivora.Assets.Baking.Sound;

/// <summary>Plays the tunes of assets/music/*.abc into sound/music/. band.abc describes the notation.</summary>
public static partial class Music
{
    /// <summary>Ten decibels under speech.</summary>
    private const float Loudness = -28;

    public static void Bake(string assets)
    {
        string band = File.ReadAllText(Path.Combine(assets, "music/band.abc"));
        foreach (string file in Files.Under(Path.Combine(assets, "music"), "*.abc").Where(file => !file.EndsWith("band.abc")))
        {
            string score = band + File.ReadAllText(file);
            // ToDictionary throws on a name given twice, so a tune file cannot redefine a phrase
            // of band.abc.
            var phrases = Definition().Matches(score)
                .ToDictionary(match => match.Groups[1].Value, match => Indent().Replace(match.Groups[2].Value.Trim(), ""));
            foreach (string tune in Tune().Matches(score).Select(match => match.Value))
            {
                string name = Field(tune, "T");
                // The score begins with band.abc, so the title is looked up in the tune's own file
                // to blame faults on the right line.
                SourceLine title = SourceLine.Read(file).First(line => line.Text == "T:" + name);
                byte[] ogg = title.Blamed(() => Record(Expand(tune, phrases)).ToOgg(quality: 3, name));
                Files.Write(Path.Combine(assets, "baked/sound/music", name + ".ogg"), ogg);
            }
        }
    }

    private static Wave Record(string tune)
    {
        // The part before the first voice is the header and is skipped. Every '|' counts as one
        // bar, so a double bar line would count as two.
        int[] bars = [.. tune.Split("\nV:").Skip(1).Select(voice => voice.Count('|'))];
        if (bars.Distinct().Count() != 1)
            throw new InvalidDataException($"the voices have {string.Join(", ", bars)} bars");
        Wave played = Band.Play(tune);
        // Each bar is taken as four quarters: 8 bars at Q:1/4=120 last 8 * 4 * 60 / 120 = 16 s.
        int end = played.IndexAt(bars[0] * 4 * 60.0 / int.Parse(Field(tune, "Q")["1/4=".Length..]));

        // What rings on after the last bar belongs at the start of the next round. Tunes that follow one another close with
        // the same bar, so that any of them can carry on from any other.
        Wave track = played with { Samples = played.Samples[..end] };
        // An intro is not followed by itself, so its ringing tail is dropped instead of being
        // added to its start.
        if (Field(tune, "R") != "intro")
            track = track.Plus(played with { Samples = played.Samples[end..] });
        return track.WithLoudness(Loudness);
    }

    /// <summary>
    /// With $a defined as "c d", "$a*2" becomes "c d c d". Phrases may use other phrases, but must
    /// not lead back to themselves, or the recursion has no end.
    /// </summary>
    private static string Expand(string text, Dictionary<string, string> phrases) => Use().Replace(text, use =>
    {
        string notes = phrases.GetValueOrDefault(use.Groups[1].Value) ?? throw new InvalidDataException($"{use} is not defined");
        int times = use.Groups[2].Success ? int.Parse(use.Groups[2].Value) : 1;
        return string.Join(' ', Enumerable.Repeat(Expand(notes, phrases), times));
    });

    private static string Field(string tune, string letter) => Regex.Match(tune, $"(?m)^{letter}:(.*)").Groups[1].Value;

    /// <summary>
    /// A definition continues over the following lines as long as they are indented.
    /// </summary>
    [GeneratedRegex(@"(?m)^\$(\w+) =(.*(?:\n +.+)*)")]
    private static partial Regex Definition();

    [GeneratedRegex("(?m)^ +")]
    private static partial Regex Indent();

    [GeneratedRegex(@"\$(\w+)(?:\*(\d+))?")]
    private static partial Regex Use();

    /// <summary>
    /// A tune runs from its X: line to the first empty line.
    /// </summary>
    [GeneratedRegex(@"(?m)^X:(?:.+\n)+")]
    private static partial Regex Tune();
}
