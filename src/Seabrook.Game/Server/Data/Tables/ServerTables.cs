using System.Runtime.CompilerServices;

namespace Seabrook.Game.Server;

/// <summary>Reads tables whose length is up to the server.</summary>
internal static class ServerTables
{
    /// <summary>The entry at an index. A table that is too short is logged and gives the default, so a level can still end.</summary>
    public static T? EntryOrDefault<T>(this List<T> table, int index, [CallerArgumentExpression(nameof(table))] string name = "")
    {
        if (index >= 0 && index < table.Count)
            return table[index];

        Log.Error($"The table {name} has no entry {index}");
        return default;
    }
}
