using System.Text.Json.Serialization;

namespace Seabrook.Playtest;

/// <summary>One line of what a <see cref="Victim"/> tells the process that will kill it.</summary>
[JsonDerivedType(typeof(Started), nameof(Started))]
[JsonDerivedType(typeof(Asking), nameof(Asking))]
[JsonDerivedType(typeof(Answered), nameof(Answered))]
[JsonDerivedType(typeof(Holding), nameof(Holding))]
[JsonDerivedType(typeof(Fault), nameof(Fault))]
public abstract record Testimony
{
    /// <param name="Account">A hash of the account as the run found it.</param>
    public sealed record Started(string Account) : Testimony;

    /// <param name="Deed">Names the request: the same for each replay of it, and for no other request of any run.</param>
    public sealed record Asking(string Deed, bool IsReplay) : Testimony;

    /// <param name="Account">A hash of the account afterwards.</param>
    public sealed record Answered(string Account, bool IsRefused) : Testimony;

    /// <summary>What the device shows of two things that never go down. The first of a run is given on reaching the lobby.</summary>
    public sealed record Holding(int Level, long UnlimitedBoosterEnds) : Testimony;

    public sealed record Fault(string Text) : Testimony;
}
