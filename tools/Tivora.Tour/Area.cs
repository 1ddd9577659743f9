namespace Tivora.Tour;

/// <summary>A way to a screen. <see cref="Play"/> calls its second argument, with a name, wherever a picture is due.</summary>
public sealed record Visit(string Name, PlayerSetup Setup, Action<Player, Action<string>> Play);

/// <summary>
/// The screens of one part of the game, added in the constructor. Every subclass is found and toured, and each visit
/// begins with a fresh player at the main menu.
/// </summary>
public abstract class Area
{
    private readonly List<Visit> visits = [];

    public static IEnumerable<Visit> AllVisits() =>
        typeof(Area).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Area)))
            .OrderBy(type => type.Name)
            .SelectMany(type => ((Area)Activator.CreateInstance(type)!).visits);

    /// <summary>One picture, of wherever <paramref name="reach"/> ends.</summary>
    protected void Screen(string name, Action<Player> reach, PlayerSetup? setup = null) => Screens(name, (player, shoot) =>
    {
        reach(player);
        shoot("");
    }, setup);

    /// <summary>Several pictures along one way: shoot("result") saves NAME-result.</summary>
    protected void Screens(string name, Action<Player, Action<string>> play, PlayerSetup? setup = null) =>
        visits.Add(new Visit(name, setup ?? new PlayerSetup(), play));
}
