namespace Seabrook.Game.Server;

/// <summary>The description of an item and the level from which it is offered.</summary>
public sealed class ItemInfoDesc
{
    public int iid;
    public string item_desc = "";
    public string name = "";
    public int unlock_level;
}
