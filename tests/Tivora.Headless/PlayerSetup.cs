using Tivora.Content;
using Tivora.Engine;
using Tivora.Shell;

namespace Tivora.Headless;

/// <summary>Who the scripted player is, and on what machine.</summary>
public sealed record PlayerSetup
{
    /// <summary>Has won every award, and seen it celebrated.</summary>
    public static PlayerSetup Champion { get; } = new()
    {
        Prepare = game => Array.ForEach(game.AchievMgr.Awards, award => award.load(award.NumLevels)),
    };

    public int Seed { get; init; } = 1;
    public string Language { get; init; } = "en";

    /// <summary>Learned on earlier days and not due for a month, from the first packs that have words.</summary>
    public int LearnedWords { get; init; }

    /// <summary>Which packs those words are learned from, as places in the pack list (basic ones first); all when null.</summary>
    public int[]? LearnedPacks { get; init; }

    public bool TutorialsSeen { get; init; } = true;

    /// <summary>Changes the profile or the awards before they are saved for the start proper.</summary>
    public Action<MainPanelClass>? Prepare { get; init; }

    /// <summary>A real display, to get pictures.</summary>
    public IDisplay? Display { get; init; }

    public HostSettings? Settings { get; init; }

    /// <summary>A folder in place of the built resources.</summary>
    public string? Resources { get; init; }

    /// <summary>Whether what is drawn and missed gets recorded, which costs time.</summary>
    public bool Traced { get; init; } = true;

    /// <summary>Leaves the files of this player in the data folder of a game that has just loaded.</summary>
    internal void Save(MainPanelClass game)
    {
        var profile = game.Profile;
        profile.Initialized = true;
        profile.loadPrivate();
        profile.UserLangId = Language;
        profile.HelpShownPacks = profile.HelpShownLearn = profile.HelpShownTest = TutorialsSeen;
        profile.HelpShownGameSpin = profile.HelpShownGameElectro = profile.HelpShownGameWhack = TutorialsSeen;
        profile.HelpShownGameFall = profile.HelpShownGameDiamonds = TutorialsSeen;
        Learn(profile);
        Prepare?.Invoke(game);
        profile.SaveProfile();
        game.AchievMgr.save();
    }

    private void Learn(ProfileClass profile)
    {
        int left = LearnedWords;
        var packs = LearnedPacks is null ? profile.InfoPacks : [.. LearnedPacks.Select(index => profile.InfoPacks[index])];
        foreach (var pack in packs.Where(pack => left > 0 && pack.TotalWords > 0))
        {
            pack.Learning = true;
            pack.LearnedWords = Math.Min(left, pack.TotalWords);
            left -= pack.LearnedWords;
            Array.Fill(pack.RepeatCount, (byte)3, 0, pack.LearnedWords);
            Array.Fill(pack.RepeatDate, (short)(profile.CurrentDay + 30), 0, pack.LearnedWords);
        }
    }
}
