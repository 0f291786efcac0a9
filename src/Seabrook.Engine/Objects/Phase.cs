namespace Seabrook.Engine;

/// <summary>The calls that a behaviour can receive again and again. Each is named after the method it calls.</summary>
internal enum Phase
{
    FixedUpdate,
    Update,
    Animate,
    LateUpdate,
}
