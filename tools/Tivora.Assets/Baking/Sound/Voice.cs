using System.Text;

namespace Tivora.Assets.Baking.Sound;

/// <summary>The German speaker: the Pico engine, run by speak.mjs.</summary>
static class Voice
{
    private const int EngineRate = 16000;

    /// <summary>A recording of each text, which may hold Pico's markup, with the silence still around it.</summary>
    public static Wave[] Say(string assets, params string[] texts)
    {
        byte[] script = Encoding.UTF8.GetBytes(string.Join('\n', texts));
        byte[] output = Command.Run("node", [Path.Combine(assets, "sound/speak.mjs")], script);
        using var spoken = new BinaryReader(new MemoryStream(output));
        return [.. texts.Select(_ => Read(spoken))];
    }

    private static Wave Read(BinaryReader spoken)
    {
        float[] samples = new float[spoken.ReadInt32()];
        for (int i = 0; i < samples.Length; i++)
            samples[i] = spoken.ReadInt16() / 32768f;
        return new Wave(samples, EngineRate);
    }
}
