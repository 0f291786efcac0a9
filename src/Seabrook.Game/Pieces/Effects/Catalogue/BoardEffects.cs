/*
 * Describes the small effects of ordinary play as templates, most of them made from layers and
 * looked up by name. Ticket and ShuffleText are built from nodes by hand and offered as properties
 * of their own, outside All. Several families are generated from a list, by block colour or by
 * number of moves, and the colour code then serves as part of both the effect's name and its
 * sprites' names. A new colour therefore needs matching shard, bead and halo pictures.
 */
using static Seabrook.Game.Pieces.Fx;

namespace Seabrook.Game.Pieces;

/// <summary>The effects of ordinary play: touches, swaps, breaks and hints.</summary>
public static class BoardEffects
{
    /// <summary>
    /// Shared by the clip and both of its layers, so that halo and copy end together with the hint.
    /// </summary>
    private const float HintLength = 1.8f;
    /// <summary>
    /// The templates run from FX_IngameItem1Move to FX_IngameItem30Move; a larger bonus has no
    /// badge here.
    /// </summary>
    private const int MostAddedMoves = 30;

    /// <summary>The cross on the edge that a refused swap would have crossed.</summary>
    public const string SwapRefused = "FX_BlockSwapRefused";

    /// <summary>
    /// Serves as the length of the effect and of its cross, whose six fade steps begin and end at
    /// 0.
    /// </summary>
    public const float SwapRefusedSeconds = 0.7f;

    /// <summary>The special episode's ticket, pinned to the corner of a block.</summary>
    public static Template Ticket { get; } = new("FX_Ticket", () =>
    {
        var ticket = SpriteRenderer.Create("fx_ticket", Layers.Block, 3).At(0.22f, -0.26f).Rotated(14).Scaled(0.85f);
        // The ease ends at 1, so the ticket overshoots and settles at the 0.85 it was built with.
        // The divisor has to stay equal to the clip's length, or the growth would stop short or
        // finish early.
        var appear = new Clip("TicketCreate", 0.45f).Track(time => ticket.Scaled(0.85f * Ease.OutBack.Apply(time / 0.45f)));
        return new Node("Ticket", ticket).With(new Animator(appear));
    });

    /// <summary>The notice that the board is about to be shuffled. It comes and goes in the time that it is shown.</summary>
    public static Template ShuffleText { get; } = new("FX_ShuffleText", () =>
    {
        var banner = new Node("Banner",
            SpriteRenderer.Create("card_sea", Layers.Effect4).Sized(6.6f, 2.7f),
            Lettering(LocalizationText.GetText("Ingame_Shuffle_Title"), TextStyles.Heading with { Size = 88 }).At(0, 0.36f),
            Lettering(LocalizationText.GetText("Ingame_Shuffle_Text"), TextStyles.Figure(50)).At(0, -0.38f));
        // The banner has grown by 0.3 s, where Min holds it at full size. The fade stays clamped
        // at 1 until 1.05 s, as (1.3 - 1.05) / 0.25 is 1, and reaches 0 at 1.3 s, so the last 0.2
        // s of the clip are empty.
        var show = new Clip("Show", 1.5f)
            .Track(time => banner.Scaled(Ease.OutBack.Apply(Math.Min(time / 0.3f, 1))).Faded(Math.Clamp((1.3f - time) / 0.25f, 0, 1)));
        return new Node("ShuffleText", banner).With(Animator.Playing(show));
    });

    /// <summary>
    /// The swap effects pass one duration to both the effect and its layers, so they end with the
    /// move they go with. The entries of length 0 are built on layers that hold or repeat.
    /// </summary>
    public static IEnumerable<Template> All =>
    [
        .. GameDefine.GeneralBlockCodes.Select(Break),
        EffectTemplate.OnShow("FX_BlockTouch", 0, [Picture("fx_cell_frame").Lasting(0.12f).Holding().Grow(1.25f, 1).Pulse(0.03f, 1.6f)]),
        EffectTemplate.OnShow("FX_BlockSwap", GameDefine.SWAP_DURATION,
        [
            Ring(1.9f).Lasting(GameDefine.SWAP_DURATION).Fade(0.7f),
            Sparkles(5, 0.9f).Lasting(GameDefine.SWAP_DURATION),
        ]),
        EffectTemplate.OnShow("FX_BlockSwapmis", GameDefine.SWAP_DURATION, [Smoke(5, 0.6f, 0.3f).Lasting(GameDefine.SWAP_DURATION)]),
        EffectTemplate.OnShow(SwapRefused, SwapRefusedSeconds,
            [Picture("icon_cross").Lasting(SwapRefusedSeconds).Scale(0.3f, 1, 0.85f, 0.85f, 0.85f, 0.7f).Fade(0, 1, 1, 1, 1, 0)]),
        EffectTemplate.OnShow("FX_BlockSPHint", 0, [Picture("fx_cell_frame").Repeating().Fade(0.3f, 0.9f, 0.3f)]),
        EffectTemplate.OnShow("FX_Generator", 0, [Picture("fx_generator").Holding().Scale(0.6f).At(0, -0.2f).Bob(0.05f, 0.9f)]),
        EffectTemplate.Triggered("FX_Hint", Hints(), Layers.Effect),
        EffectTemplate.Triggered(
            "FX_Block",
            [new EffectClip("BlockReady", 0.5f, Picture("fx_cell_frame").Holding().Pulse(0.05f, 4), Twinkles(3, 0.9f, 0.9f))],
            dress: effect => EffectTemplate.AddSpriteHolder(effect, "Block")),
        .. Enumerable.Range(1, MostAddedMoves).Select(AddedMoves),
    ];

    /// <summary>
    /// The bare colour code is itself the name of the block's picture, so Pop bursts the very piece
    /// that is being removed.
    /// </summary>
    private static Template Break(string colour) => EffectTemplate.OnShow($"FX_BlockBreak_{colour}", 0.6f,
    [
        Glow(1.6f, colour).Lasting(0.26f).Fade(0.9f, 0),
        Pop(colour),
        Ring(1.45f, colour).Lasting(0.28f),
        Shards($"fx_shard_{colour}", 6, 0.95f).Scale(1.25f),
        Shards($"fx_bead_{colour}", 3, 1.25f).Scale(0.8f),
        Sparkles(2, 0.7f).Scale(0.7f),
    ]);

    /// <summary>
    /// Yields two hints for the colourless specials and five for each colour: the plain block, then
    /// R0, R1, T and B.
    /// </summary>
    private static IEnumerable<EffectClip> Hints()
    {
        // The trigger is written out while the sprite comes from GameDefine, so a change to that
        // constant does not rename the hint.
        yield return Hint("Hint_W_b", GameDefine.UFO, Glow(1.9f));
        yield return Hint("Hint_B_Valentain", "Valentain_b", Glow(1.9f));
        foreach (var colour in GameDefine.GeneralBlockCodes)
        {
            // A plain block gets a halo in its own colour, where the specials share the uncoloured
            // glow.
            yield return Hint($"Hint_{colour}", colour, Picture($"fx_halo_{colour}"));
            foreach (var kind in (string[])["R0", "R1", "T", "B"])
                yield return Hint($"Hint_{kind}_{colour}", $"{kind}_{colour}", Glow(1.9f));
        }
    }

    // The copy never shrinks below the block that it is laid over.
    private static EffectClip Hint(string trigger, string sprite, EffectLayer halo)
    {
        // Seven beats match the seven fade steps of the halo, so it is brightest (1) when largest
        // (1.16) and dims to 0.6 at 1.02. Both ends are 1, which lets the copy appear and vanish
        // at the block's own size.
        float[] beats = [1, 1.16f, 1.02f, 1.16f, 1.02f, 1.16f, 1];
        return new EffectClip(trigger, HintLength,
            halo.Lasting(HintLength).Scale(beats).Fade(0, 1, 0.6f, 1, 0.6f, 1, 0),
            Picture(sprite).Lasting(HintLength).Scale(beats));
    }

    /// <summary>The badge that flies to the move counter.</summary>
    private static Template AddedMoves(int moves) => EffectTemplate.OnShow(
        FormattableString.Invariant($"FX_IngameItem{moves}Move"),
        0,
        [Wake(Picture("fx_sparkle").Scale(1.6f).Strewn(0.6f, 0.6f), 10), Rays(3.2f).Holding(), Picture("fx_moves_badge").Holding()],
        Layers.Effect4,
        effect => effect.With(new PathMemory()).With(new BezierMoveTween()).With(
            Lettering(FormattableString.Invariant($"+{moves}"), TextStyles.Outlined(76, Hue.Leaf))));

    /// <summary>
    /// Label sizes such as 76 are in pixels, and the scale of 1 / PixelsPerUnit brings them down to
    /// the units of the sprites. The text shares layer Effect4 with the banner and the badge, and
    /// takes order 1 within it.
    /// </summary>
    private static Node Lettering(string text, TextStyle style) => new Node("Text")
        .With(new Label(style) { Text = text, SortingLayer = Layers.Effect4, SortingOrder = 1 })
        .Scaled(1 / SpriteRenderer.PixelsPerUnit);
}
