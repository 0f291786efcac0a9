namespace Seabrook.Game.Meta;

/// <summary>Swells its node from nothing and shrinks it away again, with a rest in between.</summary>
public sealed class Twinkle : Behaviour
{
    private const float Period = 2.8f;

    /// <summary>How far through the cycle it is, in whole cycles.</summary>
    public float Phase { get; set; }

    protected override void Update()
    {
        Phase = (Phase + Time.Delta / Period) % 1;
        Node.LocalScale = new Vector2(Math.Max(0, MathF.Sin(Phase * MathF.Tau)));
    }
}
