namespace Seabrook.Game.Theming;

public static partial class Theme
{
    private static readonly ParticleEffect Twinkle = new("sparkle")
    {
        Rate = 7,
        Loops = true,
        Life = (0.7f, 1.2f),
        Size = (22, 54),
        SizeOverLife = [(0, 0), (0.4f, 1), (1, 0)],
        Angle = 0,
        Spin = (-40, 40),
        Colors = [Color.White, Palette.Sunlight],
    };

    private static readonly ParticleEffect Shower = new("confetti")
    {
        Burst = 110,
        Life = (1.8f, 3),
        Direction = (15, 165),
        Speed = (600, 2200),
        Drag = 2.2f,
        Gravity = new Vector2(0, -330),
        Size = (16, 30),
        Spin = (-420, 420),
        Colors = [Palette.Coral, Palette.Sun, Palette.Leaf, Palette.Sea, Palette.Orchid, Color.White],
    };

    private static readonly ParticleEffect Drizzle = Shower with
    {
        Burst = 0,
        Rate = 26,
        Loops = true,
        Life = (3, 4.5f),
        Area = new Vector2(Screen.Width, 0),
        Direction = (250, 290),
        Speed = (180, 380),
        Drag = 0,
        Gravity = new Vector2(0, -20),
    };

    private static readonly ParticleEffect Sparks = new("sparkle")
    {
        Burst = 46,
        Life = (0.9f, 1.3f),
        Speed = (380, 800),
        Drag = 4,
        Gravity = new Vector2(0, -90),
        Size = (34, 60),
        SizeOverLife = [(0, 0.6f), (0.3f, 1), (1, 0.3f)],
    };

    /// <summary>Stars that twinkle over an area for as long as the node is active.</summary>
    public static Node Sparkles(float width, float height) => ParticleEmitter.Create(Twinkle with { Area = new Vector2(width, height) });

    /// <summary>A ring of stars, thrown each time the node is activated.</summary>
    public static Node SparkleBurst(float reach = 240) =>
        ParticleEmitter.Create(Twinkle with { Burst = 22, Rate = 0, Loops = false, Speed = (reach * 2, reach * 4), Drag = 4 });

    /// <summary>Confetti for most of the screen, thrown each time the node is activated.</summary>
    public static Node Confetti() => ParticleEmitter.Create(Shower);

    /// <summary>Confetti that drifts down from above the screen for as long as the node is active.</summary>
    public static Node ConfettiRain() => ParticleEmitter.Create(Drizzle).At(0, (Screen.Height / 2) + 30);

    /// <summary>A ball of sparks that goes off each time its emitter is played.</summary>
    public static Node Firework(Color color) =>
        ParticleEmitter.Create(Sparks with { Colors = [color, color, Color.White] }, playsOnEnable: false);

    public static Node Glow(float size, Color? color = null) => Ui.Picture("glow", size).Tinted(color ?? Palette.Sunlight);

    /// <summary>Slowly turning sunbeams, to go behind a prize.</summary>
    public static Node Rays(float size, Color? color = null) => Ui.Picture("rays", size).Tinted(color ?? Palette.Sunlight).Spinning(16);

    public static Node Spinner(float size = 140) => Ui.Picture("spinner", size).Spinning(1.6f);

    /// <summary>The picture a dialog is about, in front of sunbeams that take up no room of their own.</summary>
    public static Node Showcase(Node picture) =>
        Ui.Group(Rays(picture.Size.Y * 1.9f, Palette.Sun.WithAlpha(0.7f)), picture).Sized(picture.Size.X, picture.Size.Y);

    public static Node Showcase(string sprite, float size = 220) => Showcase(Ui.Picture(sprite, size));
}
