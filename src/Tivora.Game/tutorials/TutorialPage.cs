namespace Tivora.Tutorials;

/// <summary>An arrow whose tip is at (x, y), turned by so many degrees.</summary>
public readonly record struct Arrow(int X, int Y, float Degrees)
{
    /// <summary>The curved green arrow that shows a turning movement, in place of the orange pointer.</summary>
    public bool Spin { get; init; }
}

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
