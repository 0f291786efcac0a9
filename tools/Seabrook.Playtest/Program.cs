/*
 * Hands the command line to one of the playtest verbs and returns the exit code.
 */
using System.CommandLine;
using Seabrook.Playtest;

var playtest = new RootCommand("Seabrook Days without a window.")
{
    PlayVerb.Create(),
    SoakVerb.Create(),
    JourneyVerb.Create(),
    MonkeyVerb.Create(),
    KillsVerb.Create(),
    BenchVerb.Create(),
    ShotsVerb.Create(),
    SheetVerb.Create(),
    ServeVerb.Create(),
};

try
{
    // With the library's own handler off, an exception from a verb reaches the catch below.
    return playtest.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (Exception fault)
{
    return JsonLines.PrintFailure(fault, Console.Out, Console.Error);
}
