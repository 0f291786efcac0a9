namespace Seabrook.Game.Theming;

/// <summary>A present whose lid comes off, and the clips that it can play under whatever names its screen uses.</summary>
public sealed class GiftBox
{
    private readonly float _size;
    private readonly Node _whole;
    private readonly Node _lid;
    private readonly Node _burst;

    /// <param name="hue">Sea, coral or orchid.</param>
    public GiftBox(Hue hue, float size)
    {
        _size = size;
        Node = Ui.Group(
            Ui.Group(Ui.Picture(hue.Sprite("gift_box"), size), Ui.Picture(hue.Sprite("gift_lid"), size).As(out _lid)).As(out _whole),
            Theme.SparkleBurst(size).Hidden().As(out _burst)).Sized(size);
    }

    public Node Node { get; }

    /// <summary>Breathes, without end.</summary>
    public Clip Idle(string name) => new Clip(name, 2) { Loops = true }.Scale(_whole, (0, 1), (1, 1.05f), (2, 1)).Rotate(_whole, (0, 0));

    /// <summary>Shakes as if something wanted out.</summary>
    public Clip Rattle(string name) => new Clip(name, 0.6f)
        .Scale(_whole, (0, 1), (0.2f, 1.25f), (0.6f, 1))
        .Rotate(_whole, (0, 0), (0.1f, 12), (0.22f, -12), (0.34f, 9), (0.46f, -6), (0.6f, 0));

    /// <summary>Springs up, closed, and rocks to a stop.</summary>
    public Clip Arrive(string name) => new Clip(name, 1.3f)
        .At(0, () => Sounds.Play(DefineValues.SFX_REWARD_BOX_APEAR))
        .Scale(_whole, (0, 0), (0.45f, 1, Ease.OutBack))
        .Rotate(_whole, (0.6f, 0), (0.75f, 8), (0.9f, -8), (1.05f, 5), (1.3f, 0))
        .MoveX(_lid, (0, 0))
        .MoveY(_lid, (0, 0))
        .Rotate(_lid, (0, 0))
        .Fade(_lid, (0, 1))
        .Show(_burst, from: float.PositiveInfinity);

    /// <summary>Crouches and throws its lid off, which is gone after 0.7 s.</summary>
    public Clip Open(string name, float length = 0.7f) => new Clip(name, length)
        .At(0.2f, () => Sounds.Play(DefineValues.SFX_REWARD_BOX_OPEN))
        .Scale(_whole, (0, 1), (0.2f, 0.86f), (0.45f, 1, Ease.OutBack))
        .MoveX(_lid, (0.2f, 0), (0.7f, _size * 0.7f))
        .MoveY(_lid, (0.2f, 0), (0.7f, _size * 0.9f, Ease.OutQuad))
        .Rotate(_lid, (0.2f, 0), (0.7f, -50))
        .Fade(_lid, (0.5f, 1), (0.7f, 0))
        .Show(_burst, from: 0.2f);
}
