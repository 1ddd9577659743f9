using Tivora.Content;

namespace Tivora.Tour;

/// <summary>The data folder of a player who learns all thirty packs, every word learned and the sounds installed.</summary>
internal static class WholeCourse
{
    public const string Command = "whole-course";

    /// <summary>Writes into <paramref name="folder"/>, with the archives found in <paramref name="packs"/>.</summary>
    public static int Write(string folder, string packs)
    {
        string[] archives = Directory.GetFiles(packs, "dlc_pack_*.zip", SearchOption.AllDirectories);
        if (archives.Length == 0)
        {
            Console.Error.WriteLine($"No pack archives in {packs}.");
            return 1;
        }
        using var player = Player.Start(new PlayerSetup { Traced = false, LearnedWords = ProfileClass.NUM_LANG_PACKS * 500 });
        // Today, not the scripted player's day: every word is due in a month, but for a day's cards of the last pack, so
        // that learning opens with the rarest words of the course.
        player.Host.Now = DateTime.Now;
        player.Relaunch();
        var profile = player.Game.Profile;
        foreach (var pack in profile.InfoPacks)
            Array.Fill(pack.RepeatDate, (short)(profile.CurrentDay + 30), 0, pack.LearnedWords);
        Array.Fill(profile.InfoPacks[^1].RepeatDate, (short)profile.CurrentDay, 0, Math.Min(25, profile.InfoPacks[^1].LearnedWords));
        profile.SaveProfile();
        profile.Writing?.Wait();
        int learned = profile.InfoPacks.Sum(pack => pack.LearnedWords);
        if (learned != ProfileClass.NUM_LANG_PACKS * 500)
        {
            Console.Error.WriteLine($"Only {learned:N0} words could be learned: a pack is missing words.");
            return 1;
        }
        Copy(player.Host.Services.DataFolder, folder);
        string sounds = Path.Combine(folder, Path.GetRelativePath(player.Host.Services.DataFolder,
            profile.Ctx.getExternalFilesPath()));
        foreach (string archive in archives)
        {
            using var stream = File.OpenRead(archive);
            PackArchive.Install(stream, Path.Combine(sounds, Path.GetFileNameWithoutExtension(archive)));
        }
        Console.WriteLine($"{folder}: {learned:N0} words learned in {profile.InfoPacks.Count(pack => pack.Learning)} packs, "
            + $"{archives.Length} packs' sounds installed.");
        return 0;
    }

    private static void Copy(string from, string to)
    {
        foreach (string file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
        {
            string copy = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy, overwrite: true);
        }
    }
}
