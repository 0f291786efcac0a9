using System.Collections;

namespace Seabrook.Engine;

/// <summary>The assets that were asked for in vain, each once, as "kind name". The game goes on without them; tests do not.</summary>
public sealed class MissingAssets : IReadOnlyCollection<string>
{
    private readonly SortedSet<string> entries = new(StringComparer.Ordinal);

    public int Count => entries.Count;

    public void Report(string kind, string name) => entries.Add($"{kind} {name}");

    public IEnumerator<string> GetEnumerator() => entries.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
