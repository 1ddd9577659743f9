using System.Text;

namespace Tivora.Assets.Baking.Sound;

/// <summary>Plays ABC notation on the General MIDI instruments of the FluidR3 bank.</summary>
static class Band
{
    private const string Bank = "/usr/share/sounds/sf2/FluidR3_GM.sf2";

    /// <summary>Stereo, with the last notes ringing out. A bar of the wrong length is a fault.</summary>
    public static Wave Play(string abc)
    {
        DirectoryInfo folder = Directory.CreateTempSubdirectory("tivora-band");
        try
        {
            string score = Path.Combine(folder.FullName, "tune.abc"), midi = score + ".mid", sound = score + ".raw";
            File.WriteAllText(score, abc);
            string[] remarks = Encoding.UTF8.GetString(Command.Run("abc2midi", [score, "-o", midi])).Split('\n');
            if (remarks.FirstOrDefault(remark => remark.StartsWith("Error") || remark.StartsWith("Warning")) is { } fault)
                throw new InvalidDataException($"abc2midi: {fault}");
            Command.Run("fluidsynth",
            [
                "-niq", "-r", $"{Wave.FullRate}", "-T", "raw", "-O", "float", "-F", sound,
                "-o", "synth.chorus.active=0", "-o", "synth.reverb.room-size=0.45", "-o", "synth.dynamic-sample-loading=1",
                Bank, midi,
            ]);
            return new Wave(Wave.FromBytes(File.ReadAllBytes(sound)), Channels: 2);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
