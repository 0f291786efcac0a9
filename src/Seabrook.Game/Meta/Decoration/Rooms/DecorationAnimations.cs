namespace Seabrook.Game.Meta;

/// <summary>The animations that an episode can lay over a variant's picture, by the name in its <c>prefItem</c>.</summary>
public static class DecorationAnimations
{
    // Points along the lights of the Sweetheart Garden, from the centre of their picture.
    private static readonly Vector2[] GarlandGlints =
        [new(-320, 40), new(680, 10), new(-60, 0), new(1050, 50), new(250, 90), new(880, 0), new(100, 30), new(480, 80)];

    private static readonly Template[] All =
    [
        new("garland_twinkle", () => Ui.Group().Untouchable().With(GarlandGlints.Select((spot, turn) =>
            Ui.Picture("sparkle", 64).At(spot).With(new Twinkle { Phase = (float)turn / GarlandGlints.Length })))),
    ];

    public static Template? Find(string? name) => Array.Find(All, template => template.Name == name);
}
