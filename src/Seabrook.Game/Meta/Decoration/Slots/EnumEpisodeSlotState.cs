namespace Seabrook.Game.Meta;

/// <summary>Where a slot's panel stands in the ritual of placing a piece.</summary>
public enum EnumEpisodeSlotState
{
    /// <summary>Nothing can be placed here now.</summary>
    NotActivated = 0,

    /// <summary>The slot's icon waits for a tap.</summary>
    IconActivated = 1,

    /// <summary>The handle waits to be dragged onto the slot.</summary>
    IconSelectConfirm = 2,

    /// <summary>The player is trying out variants.</summary>
    ItemSelectable = 3,

    /// <summary>A variant stands in the slot.</summary>
    ItemSelected = 4,
}
