/*
 * Turns the command line for taking pictures into settings, with defaults for whatever is not
 * given. Parse takes the arguments from a queue and leaves each option that has a value to Set;
 * one refusal makes the whole result null. Wants then tells whether a visit was asked for.
 */
namespace Tivora.Tour;

internal sealed record TourOptions
{
    public const string Usage = """
        Plays to the game's screens and saves a picture of each, and contact sheets of them all.
        usage: dotnet run --project tools/Tivora.Tour -- [OPTION]... [SCREEN]...
          SCREEN           the beginning of a name; without any, every screen
          --list           only print the names
          --lang en,ar     the player's languages, or "all" (en)
          --size 1920x1080 the window's size (1296x720, which shows the backgrounds whole)
          --out FOLDER     where the pictures go (artifacts/tour)
        or, instead of taking pictures:
          bench [GAME]     times frames; given the published executable, also its start and its memory
          soak HOURS SEED  lets a random player loose for so much game time
          whole-course DATA PACKS  writes the data folder of a player learning all thirty packs, with the
                           sounds of the archives in PACKS
        """;

    public List<string> Screens { get; } = [];
    public bool ListOnly { get; private set; }
    public IReadOnlyList<string> Languages { get; private set; } = ["en"];
    public int Width { get; private set; } = 1296;
    public int Height { get; private set; } = 720;
    public string Folder { get; private set; } = Path.Combine("artifacts", "tour");

    /// <summary>
    /// Each entry is tried as the beginning of the visit's name, with case counting.
    /// </summary>
    public bool Wants(Visit visit) => Screens.Count == 0 || Screens.Exists(visit.Name.StartsWith);

    /// <summary>Null when the arguments make no sense.</summary>
    public static TourOptions? Parse(string[] arguments)
    {
        var options = new TourOptions();
        for (var rest = new Queue<string>(arguments); rest.TryDequeue(out string? argument);)
        {
            if (argument == "--list")
                options.ListOnly = true;
            else if (!argument.StartsWith('-'))
                options.Screens.Add(argument);
            else if (!rest.TryDequeue(out string? value) || !options.Set(argument, value))
                return null;
        }
        return options;
    }

    private static string[] OfferedLanguages()
    {
        // Starts a whole game just to ask it for its languages, so this runs only when --lang is
        // given.
        using var player = Player.Start();
        return player.Game.MainActivity.getUserLangCodeList();
    }

    private bool Set(string option, string value)
    {
        switch (option)
        {
            case "--lang":
                string[] offered = OfferedLanguages();
                Languages = value == "all" ? offered : value.Split(',');
                // Languages is already set here, but a single code that is not offered makes Parse
                // drop the options altogether.
                return !Languages.Except(offered).Any();
            // Matches exactly two parts, so 1920 or 1x2x3 falls through to the default and is
            // refused. A part that is no number becomes 0, which the check below refuses like a
            // negative one.
            case "--size" when value.Split('x') is [var width, var height]:
                (Width, Height) = (int.TryParse(width, out int w) ? w : 0, int.TryParse(height, out int h) ? h : 0);
                return Width > 0 && Height > 0;
            case "--out":
                Folder = value;
                return true;
            default:
                return false;
        }
    }
}
