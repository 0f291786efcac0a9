namespace Seabrook.Game.Pieces;

/// <summary>Wiggles a resting special now and then, to catch the eye.</summary>
public sealed class IdleWiggle : Behaviour
{
    private const float Period = 3.2f;
    private const float Length = 0.7f;
    private const float Degrees = 9;
    private const float Swings = 2;

    protected override void Update()
    {
        // Offset by the id, so that the specials of a board do not move as one.
        var progress = (Time.GameTime + (Id * 0.37f)) % Period / Length;
        Node.LocalRotation = progress < 1 ? Degrees * MathF.Sin(progress * MathF.PI) * MathF.Sin(progress * Swings * MathF.Tau) : 0;
    }

    protected override void OnDisable() => Node.LocalRotation = 0;
}
