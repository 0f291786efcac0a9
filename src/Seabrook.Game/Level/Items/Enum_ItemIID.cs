namespace Seabrook.Game.Level;

/// <summary>The item ids of the hard items, which are used on the board without costing a move.</summary>
public enum Enum_ItemIID
{
    Hammer = 2,
    Rocket_V = 3,
    Rocket_H = 4,
    Bomb = 5,
}
