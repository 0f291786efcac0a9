using System.Collections;

namespace Seabrook.Engine;

/// <summary>The assets that were asked for in vain, each once, as "kind name". The game goes on without them; tests do not.</summary>
public sealed class MissingAssets : IReadOnlyCollection<string>
{
    private readonly SortedSet<string> _entries = new(StringComparer.Ordinal);

    public int Count => _entries.Count;

    public void Report(string kind, string name) => _entries.Add($"{kind} {name}");

    public IEnumerator<string> GetEnumerator() => _entries.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
