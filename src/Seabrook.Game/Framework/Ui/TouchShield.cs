namespace Seabrook.Game.Framework;

/// <summary>Marks what may lie over the board without being a popup. The board reads the pointer itself, so it has to ask.</summary>
public sealed class TouchShield : Behaviour
{
    public static bool Covers(Vector2 screenPoint) => World.Current.Pointer.HitTest(screenPoint)?.FindAbove<TouchShield>() is not null;
}
