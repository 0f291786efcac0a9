namespace Seabrook.Game.Pieces;

/// <summary>The events that a cell raises about its block.</summary>
public static class BLOCK_EVENT_TYPE
{
    public const string COMBO_CHECK_ON_DROP_ARRIVE = "combo_check_on_drop_arrive";
}
