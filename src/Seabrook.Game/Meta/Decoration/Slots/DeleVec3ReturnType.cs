namespace Seabrook.Game.Meta;

/// <summary>Gives the place of a slot's icon, or zero to leave it where it is.</summary>
public delegate Vector2 DeleVec3ReturnType(int slotID);
