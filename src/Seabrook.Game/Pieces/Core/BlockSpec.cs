namespace Seabrook.Game.Pieces;

/// <summary>What one kind of piece is: its code, its template and how the board treats it.</summary>
/// <param name="code">The kind's code, without direction, colour or hit points.</param>
/// <param name="template">What the pool spawns for it. Kinds may share a template.</param>
public sealed record BlockSpec(string code, Template template)
{
    /// <summary>The goal that the piece counts toward; empty for none.</summary>
    public string goal_code { get; init; } = "";

    public string default_layer_name { get; init; } = Layers.Block;

    public int default_order_in_layer { get; init; }

    /// <summary>The ids of the hard items that may be used on the piece.</summary>
    public IReadOnlyList<int> AttackEnableHardItemList { get; init; } = [];

    public bool IsDropEnable { get; init; }

    public bool ISBringDownBlock { get; init; }

    public bool ISMatchingBlock { get; init; } = true;

    /// <summary>Whether the piece is hit when a special block breaks its neighbour.</summary>
    public bool ISWindPressure1 { get; init; }

    public bool CanBoomerangTarget { get; init; } = true;

    public bool CanSwap { get; init; } = true;

    public bool SplitTemplateWithProject { get; init; } = true;

    /// <summary>The name of the break effect, by matching code.</summary>
    public IReadOnlyDictionary<string, string> dicBreaakEffect { get; init; } = new Dictionary<string, string>();

    public static IReadOnlyList<int> AllHardItems { get; } = [.. Enum.GetValues<Enum_ItemIID>().Cast<int>()];
}
