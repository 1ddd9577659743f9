/*
 * Groups the rows of the table by effect, adds each row as a layer to an initially empty mono
 * wave, and writes the trimmed mix as Ogg. Faults in a layer are blamed on its row, those of the
 * finished mix on the effect's first row.
 */
namespace Tivora.Assets.Baking.Sound;

/// <summary>Mixes the layers of assets/sound/effects.tsv, whose head describes them, into sound/sfx/.</summary>
public static class Effects
{
    public static void Bake(string assets)
    {
        var recipes = SourceLine.Read(Path.Combine(assets, "sound/effects.tsv")).GroupBy(line => Fields(line)[0]);
        foreach (var layers in recipes)
        {
            Wave mix = layers.Aggregate(new Wave([]), (sum, line) => line.Blamed(() => AddLayer(assets, sum, Fields(line))));
            byte[] ogg = layers.First().Blamed(() => mix.Trimmed(-48).ToOgg(quality: 4, layers.Key));
            Files.Write(Path.Combine(assets, "baked/sound/sfx", layers.Key + ".ogg"), ogg);
        }
    }

    private static string[] Fields(SourceLine line) => line.Fields("effect", "start", "peak", "source", "treatment");

    private static Wave AddLayer(string assets, Wave mix, string[] row)
    {
        // For "play", a sixteenth at 300 quarters a minute lasts 0.05 s, so the closing z32 leaves
        // 1.6 s for the notes to fade.
        Wave source = row[3].Split(' ', 2) switch
        {
            ["synth", _] => Wave.Synthesise(row[3]),
            ["play", var part] when part.Split(' ', 2) is [var instrument, var notes] =>
                Band.Play($"X:1\nM:none\nL:1/16\nQ:1/4=300\nK:C\n%%MIDI program {instrument}\n{notes} z32\n"),
            ["say", var text] => Voice.Say(assets, text)[0],
            _ => throw new InvalidDataException("a source begins with synth, play or say"),
        };
        // Treatment can change the level and add silence, so trimming and peak come after it.
        return mix.Plus(source.Through(row[4]).Trimmed(-60).WithPeak(float.Parse(row[2])), at: double.Parse(row[1]));
    }
}
