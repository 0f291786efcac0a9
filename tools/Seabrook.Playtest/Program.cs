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
    return playtest.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (Exception fault)
{
    // A verb that could not run at all still ends on a line that a script can read.
    Console.Error.WriteLine(fault);
    JsonLines.Print(new { Error = fault.Message });
    return 1;
}
