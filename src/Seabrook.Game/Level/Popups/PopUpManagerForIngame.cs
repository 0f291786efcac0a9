namespace Seabrook.Game.Level;

/// <summary>A register for in-level popups that are kept in the scene instead of being made by the <see cref="PopupManager"/>.</summary>
public sealed class PopUpManagerForIngame : Singleton<PopUpManagerForIngame>
{
    public List<PopUpForIngame> Popups { get; } = [];

    public List<PopUpForIngame> ActivePopups { get; } = [];

    public Dictionary<Type, PopUpForIngame> PopupsByType { get; } = [];

    public bool isPopUp() => ActivePopups.Count > 0;
}
