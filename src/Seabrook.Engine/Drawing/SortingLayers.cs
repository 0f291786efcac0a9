namespace Seabrook.Engine;

/// <summary>
/// The current world's sorting layers, back to front. What has no layer lies behind them all or, under a canvas, before them all.
/// </summary>
public static class SortingLayers
{
    internal const int Behind = -1;
    internal const int Overlay = int.MaxValue;

    public static void Define(params IEnumerable<string> names) =>
        World.State<Table>().Depths = names.Index().ToDictionary(layer => layer.Item, layer => layer.Index);

    internal static int DepthOf(string name)
    {
        if (World.State<Table>().Depths.TryGetValue(name, out var depth))
            return depth;

        World.Current.MissingAssets.Report("sorting layer", name);
        return Behind;
    }

    private sealed class Table
    {
        public Dictionary<string, int> Depths { get; set; } = [];
    }
}
