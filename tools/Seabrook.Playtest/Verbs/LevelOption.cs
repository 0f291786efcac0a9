using System.CommandLine;
using System.CommandLine.Parsing;
using Seabrook.LocalServer;

namespace Seabrook.Playtest;

/// <summary>The rule for an option that names a level a player can be at: one that ships, or the one after the last.</summary>
internal static class LevelOption
{
    public static void Check(CommandResult given, Option<int> option)
    {
        var most = GameTables.Shipped.Levels.Count + 1;
        if (given.GetResult(option) is { Tokens: [var token] } && int.TryParse(token.Value, out var level) && (level < 1 || level > most))
            given.AddError($"{option.Name} takes 1 to {most}.");
    }
}
