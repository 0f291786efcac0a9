/*
 * Checks what JsonLines.PrintFailure writes for two kinds of exception: an IOException gives one
 * JSON line and exit code 1, a fault of the game adds its trace on the error writer.
 */
using Seabrook.Playtest;

namespace Seabrook.Tests;

public sealed class VerbFailureTests
{
    [Fact]
    public void A_verb_whose_database_cannot_be_opened_ends_on_its_error_line_alone()
    {
        var folder = Directory.CreateTempSubdirectory("seabrook-verb-");
        // The link's target lies in a folder that does not exist, so the database can be neither
        // opened nor created, whatever the user's rights.
        File.CreateSymbolicLink(Path.Combine(folder.FullName, "server.db"), Path.Combine(folder.FullName, "gone", "server.db"));
        Exception? fault;
        using (var game = new InstalledGame(new WorldOptions { DataFolder = folder.FullName }))
            fault = Record.Exception(game.Launch);
        folder.Delete(recursive: true);

        var (output, errors) = (new StringWriter(), new StringWriter());
        Assert.Equal(1, JsonLines.PrintFailure(Assert.IsAssignableFrom<IOException>(fault), output, errors));

        // The JSON writer escapes apostrophes, so the expected text must too.
        Assert.Equal($"{{\"error\":\"{fault.Message.Replace("'", "\\u0027")}\"}}{Environment.NewLine}", output.ToString());
        Assert.Empty(errors.ToString());
    }

    [Fact]
    public void A_fault_of_the_game_also_leaves_its_trace()
    {
        var (output, errors) = (new StringWriter(), new StringWriter());

        JsonLines.PrintFailure(new InvalidOperationException("No scene"), output, errors);

        Assert.StartsWith("System.InvalidOperationException: No scene", errors.ToString());
        Assert.Contains("\"error\":\"No scene\"", output.ToString());
    }
}
