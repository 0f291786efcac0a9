/*
 * Adds tickets to general blocks, at level start in a number that follows the board's size, and
 * later by chance to single blocks. The first happens once per instance, while SetTicketForDrop
 * decides afresh on each call.
 */
namespace Seabrook.Game.Board;

/// <summary>Pins the special episode's tickets to a few coloured blocks.</summary>
public sealed class TicketPlaceController : SceneInstance<TicketPlaceController>
{
    private const int CellsPerTicket = 20;
    private const int MostTicketsAtStart = 4;
    private const int DropChancePercent = 3;

    public Template ticketEffectTemplate = null!;

    private bool alreadyPlaceOnLevelStart;

    public void SetTicketOnLevelStart()
    {
        if (alreadyPlaceOnLevelStart)
            return;

        var map = MapDataManager.Instance;
        // With 45 block cells this gives 2 tickets, with 12 still 1, and with 200 no more than 4.
        var count = Math.Clamp(map.GetHasBlockTileCount() / CellsPerTicket, 1, MostTicketsAtStart);
        var cells = map.GetAllOnlyGeneralBlockTiles();
        CollectionUtil.Shuffle(cells);
        foreach (var block in cells.Take(count).Select(cell => cell.getBlock()).OfType<GeneralBlock>())
            block.AddTicket(ticketEffectTemplate, useAnimation: true);
        alreadyPlaceOnLevelStart = true;
        EngineLog.Info(FormattableString.Invariant($"이번 레벨에 생셩되는 티켓 수 : {count}"));
    }

    public void SetTicketForDrop(Block block)
    {
        // The draw comes last, so a covered or uncoloured block uses up no random number.
        if (block is GeneralBlock coloured && block.GetBlockCover() is null && Rng.Range(0, 100) < DropChancePercent)
            coloured.AddTicket(ticketEffectTemplate, useAnimation: false);
    }
}
