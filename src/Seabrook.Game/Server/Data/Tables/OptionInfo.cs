namespace Seabrook.Game.Server;

/// <summary>One server option: an id and its value as text.</summary>
public sealed class OptionInfo
{
    public int oid;
    public string option_value = "";
}
