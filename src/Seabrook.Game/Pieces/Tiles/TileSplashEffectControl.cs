/*
 * Hides a tile's icon, plays one effect per direction letter and then gives the icon back. Play
 * schedules all of this at once, Stroke collects the effect nodes in a list, and Clear returns
 * them.
 */
namespace Seabrook.Game.Pieces;

/// <summary>Paints a cell stroke by stroke, in the directions that suit its place.</summary>
public sealed class TileSplashEffectControl : Behaviour
{
    private const float StrokeInterval = 0.15f;
    private const float DrySeconds = 0.2f;

    private readonly List<Node> _createdEffects = [];
    private TileSplash? _tileSplash;

    public void Play(SPLASH_LOCATION_TYPE type, TileSplash ownerSplash)
    {
        _tileSplash = ownerSplash;
        ownerSplash.HideIcon();
        var directions = type switch
        {
            SPLASH_LOCATION_TYPE.ONLY => "RUD",
            SPLASH_LOCATION_TYPE.BRIDGE => "L",
            SPLASH_LOCATION_TYPE.TOP => "RUL",
            SPLASH_LOCATION_TYPE.MID => "RL",
            SPLASH_LOCATION_TYPE.BOTTOM => "RD",
            _ => "",
        };
        foreach (var (index, direction) in directions.Index())
            After(StrokeInterval * index, () => Stroke(direction));
        // Counted from the start of the last stroke: three letters start at 0, 0.15 and 0.3
        // seconds and clear at 0.5. An unlisted type draws nothing and clears at 0.05.
        After((StrokeInterval * (directions.Length - 1)) + DrySeconds, Clear);
    }

    /// <summary>
    /// Emptying the list keeps a second call from returning the same nodes again.
    /// </summary>
    public void Clear()
    {
        _tileSplash?.ShowIcon();
        _createdEffects.ForEach(EffectFactory.Instance.ReturnEffect);
        _createdEffects.Clear();
    }

    private void Stroke(char direction)
    {
        var effect = EffectFactory.Instance.Show(TileEffects.Stroke, Node);
        _createdEffects.Add(effect.Node);
        effect.Play($"FloorTile_{direction}");
    }
}
