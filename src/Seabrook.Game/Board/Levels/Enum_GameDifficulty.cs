namespace Seabrook.Game.Board;

/// <summary>The grades of <see cref="LevelData.difficulty"/>, which decide what clearing a level pays.</summary>
public enum Enum_GameDifficulty
{
    Normal,
    Hard,
}
