namespace Seabrook.Game.Board;

/// <summary>One winning condition of the older level record.</summary>
public sealed class LevelClearCondition
{
    public int condition_type;
    public int contidion_value;
}
