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

return playtest.Parse(args).Invoke();
