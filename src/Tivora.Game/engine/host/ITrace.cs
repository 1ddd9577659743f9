namespace Tivora.Engine;

/// <summary>Lets a host see by name what the game draws and what it asks for in vain. The desktop has none.</summary>
public interface ITrace
{
    /// <summary>A picture was written into <paramref name="mesh"/>, from <paramref name="firstVertex"/> to its end.</summary>
    void Picture(string name, Mesh mesh, int firstVertex);

    /// <summary>The same for a line of text, as it was handed to the font.</summary>
    void Text(string text, Mesh mesh, int firstVertex);

    /// <summary><paramref name="kind"/> is "picture", "sound", "string", "glyph", "clip" and the like.</summary>
    void Missing(string kind, string name);

    /// <summary>A wrapped text is taller than its box.</summary>
    void Overflow(string text);
}
