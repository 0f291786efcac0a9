namespace Seabrook.Game.Server;

/// <summary>The server tables that carry a version.</summary>
public enum Enum_TableType
{
    GameResulCalcTable = 0,
}
