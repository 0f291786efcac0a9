namespace Seabrook.Game.Framework;

/// <summary>Switches a sprite mask on and off.</summary>
public sealed class SpriteMaskControl : Behaviour
{
    public required SpriteMask mask { get; init; }

    public void On() => mask.Enabled = true;

    public void Off() => mask.Enabled = false;
}
