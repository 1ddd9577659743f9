using System.Collections.Concurrent;

namespace Tivora.Platform;

/// <summary>Remembers what a preparation made of recent texts, as labels are prepared anew in every frame.</summary>
internal sealed class PreparedTexts(Func<string, string> prepare)
{
    private const int Capacity = 1024;

    private readonly ConcurrentDictionary<string, string> known = new();

    public string Get(string text)
    {
        if (known.TryGetValue(text, out var prepared))
            return prepared;
        if (known.Count >= Capacity)
            known.Clear();
        return known[text] = prepare(text);
    }
}
