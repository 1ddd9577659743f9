namespace Tivora.Platform;

/// <summary>The escapes of the packaged string tables and word lists.</summary>
internal static class XmlEntities
{
    /// <summary>Replaced in this order, each over the result of the one before.</summary>
    private static readonly (string Entity, string Character)[] Entities =
        [("&#8203;", "\u200B"), ("&amp;", "&"), ("&quot;", "\""), ("&apos;", "'"), ("&lt;", "<"), ("&gt;", ">")];

    public static string Decode(string text)
    {
        if (!text.Contains('&'))
            return text;
        foreach (var (entity, character) in Entities)
            text = text.Replace(entity, character, StringComparison.Ordinal);
        return text;
    }
}
