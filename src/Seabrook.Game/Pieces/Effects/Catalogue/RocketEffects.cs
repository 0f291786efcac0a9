/*
 * Draws the rocket's placing clips and its flight, and lends the flight to the TNT and rocket mix.
 * Flight describes a single rocket going right from the centre; BothWays turns copies of it to
 * make the opposite pair. Speed comes from GameDefine.ROCKET_INTERVAL, so that the picture keeps
 * up with the sweep that clears the cells.
 */
using static Seabrook.Game.Pieces.Fx;

namespace Seabrook.Game.Pieces;

/// <summary>The rocket's placing and flight.</summary>
public static class RocketEffects
{
    /// <summary>Long enough to cross the whole board and be gone.</summary>
    private const float Range = 10;

    /// <summary>
    /// The interval is the time for one unit of distance, so a longer Range takes longer without
    /// changing the speed.
    /// </summary>
    private const float FlightTime = Range * GameDefine.ROCKET_INTERVAL;

    /// <summary>
    /// RAction0 flies along the column (90 degrees) and RAction1 along the row (0).
    /// </summary>
    public static IEnumerable<Template> All =>
    [
        EffectTemplate.Triggered("FX_Block_R", GameDefine.GeneralBlockCodes.SelectMany(Placing)),
        EffectTemplate.Triggered("FX_Block_RAction",
        [
            .. EffectClip.PerColour(colour => Action($"Block_RAction0_{colour}", colour, 90)),
            .. EffectClip.PerColour(colour => Action($"Block_RAction1_{colour}", colour, 0)),
        ]),
    ];

    /// <summary>A rocket that flies off to the right at the pace of its sweep, with its flame and smoke.</summary>
    public static IEnumerable<EffectLayer> Flight(string colour, float size)
    {
        // Starting 0.3 from the centre keeps the two opposite rockets from lying on top of each
        // other.
        var (from, to) = (new Vector2(0.3f, 0), new Vector2(0.3f + Range, 0));
        var puff = Picture("fx_smoke").Lasting(0.3f).Tumble(80).Scale(0.55f * size).Scale(0.6f, 1, 0).Fade(0.8f);
        // Offsets behind the nose are multiplied by size, so flame and streak stay attached to a
        // giant: at 2.7 the flame sits about 2.3 back.
        return
        [
            Trail(puff, from, to, FlightTime, 26).At(-0.7f * size, 0),
            Trail(Tinted("fx_sparkle", colour).Lasting(0.32f).Scale(1, 0).Strewn(0, 0.8f * size), from, to, FlightTime, 12),
            Fly(Tinted("fx_streak", colour).Stretch(1.4f * size, 1.2f * size).At(-1.3f * size, 0)),
            Fly(Picture("fx_flame").Turn(-90).Scale(size).Pulse(0.15f, 14).At(-0.85f * size, 0)),
            Fly(Picture($"R1_{colour}").Stretch(1.2f * size, size)),
        ];

        // Linear, because the sweep advances at a steady pace and easing would let the rocket run
        // ahead or lag.
        EffectLayer Fly(EffectLayer layer) => layer.Lasting(FlightTime).Move(from, to, Ease.Linear);
    }

    /// <summary>
    /// Each layer yields two, half a turn apart: 0 gives right and left, 90 up and down.
    /// </summary>
    public static IEnumerable<EffectLayer> BothWays(IEnumerable<EffectLayer> flight, float degrees) =>
        flight.SelectMany(layer => (EffectLayer[])[layer.Aimed(degrees), layer.Aimed(degrees + 180)]);

    private static EffectClip Action(string trigger, string colour, float degrees) =>
        new(trigger, 0.65f, [Ring(2.2f, colour), .. BothWays(Flight(colour, 1.1f), degrees), Flash(1.9f, colour)]);

    /// <summary>
    /// One hover clip serves both kinds, and only the landing trigger says R0 or R1.
    /// </summary>
    private static IEnumerable<EffectClip> Placing(string colour) =>
    [
        PlacingClips.Hover($"Block_R_{colour}a", $"R0_{colour}", colour, spin: -300),
        PlacingClips.Land($"Block_R0_{colour}b", $"R0_{colour}", colour, BlockRocket.LandingTime, turns: -1),
        PlacingClips.Land($"Block_R1_{colour}b", $"R1_{colour}", colour, BlockRocket.LandingTime, turns: -1),
    ];
}
