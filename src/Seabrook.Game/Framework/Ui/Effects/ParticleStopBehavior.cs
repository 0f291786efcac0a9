namespace Seabrook.Game.Framework;

/// <summary>What becomes of the particles already in the air when an effect is stopped.</summary>
public enum ParticleStopBehavior
{
    StopEmittingAndClear,
    StopEmitting,
}
