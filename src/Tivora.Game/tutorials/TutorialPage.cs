namespace Tivora.Tutorials;

/// <summary>One page of a tutorial: its text, the still that it explains, where its help box stands, and its arrows.</summary>
public sealed record TutorialPage(string TextId, Action<Stage> Still, (int X, int Y) HelpBox, params Arrow[] Arrows)
{
    /// <summary>The string id of the caption that stands for "$button$" in the text.</summary>
    public string? Button { get; init; }

    /// <summary>For a page that explains something along the bottom edge.</summary>
    public bool TitleOnTop { get; init; }

    /// <summary>Marks the tutorial as seen, as soon as the page begins.</summary>
    public Action<ProfileClass>? Seen { get; init; }
}
