namespace CoverFlow;

/// <summary>Makes the cells of every carousel, from the one registered under each name.</summary>
public sealed class CellPoolService : Singleton<CellPoolService>
{
    private readonly Dictionary<string, UICoverflowCellBase> dicTemplates = [];
    private readonly Dictionary<string, List<UICoverflowCellBase>> dicPools = [];

    /// <summary>Forgets the cells of the last scene.</summary>
    public void Init()
    {
        dicTemplates.Clear();
        dicPools.Clear();
    }

    public void RegisterCell(UICoverflowCellBase template) => dicTemplates[template.CellName] = template;

    public UICoverflowCellBase CreateCell(string cellName, Node owner)
    {
        if (!dicTemplates.TryGetValue(cellName, out var template))
            throw new InvalidOperationException($"No cell is registered as \"{cellName}\".");

        var cell = template.CreateCell();
        cell.SetActive(true, owner);
        dicPools.TryAdd(cellName, []);
        dicPools[cellName].Add(cell);
        return cell;
    }
}
