/*
 * Builds the pictures that HardItemController.Perform instantiates, one template per item, each a
 * node tree with an animator clip. The clips never call the controllers: the two stay together
 * because HardItemFactory passes StrikeTime as the delay before Attack, and because the removers'
 * clips share their timing constants with Sweep. Changing a time here without its counterpart
 * there makes hits and pictures drift apart.
 */
namespace Seabrook.Game.Level;

/// <summary>How the hard items look at work. Each winds up, and strikes at <see cref="StrikeTime"/>.</summary>
internal static class HardItemEffects
{
    public const float StrikeTime = 0.55f;

    /// <summary>
    /// Nine steps after the strike: 0.55 + 9 * 0.1 = 1.45 seconds. UseSeconds is 1.633, which
    /// leaves about 0.18 seconds for the tool to shrink away.
    /// </summary>
    private const float SweepEnd = StrikeTime + (9 * HardItemRemoverController.SecondsPerCell);

    private static readonly ParticleEffect Sparks = new("fx_sparkle")
    {
        Burst = 14,
        Speed = (2.5f, 6),
        Drag = 5,
        Size = (0.3f, 0.6f),
        Life = (0.25f, 0.35f),
    };

    private static readonly ParticleEffect Dust = new("fx_smoke")
    {
        Rate = 30,
        Duration = SweepEnd - StrikeTime,
        Speed = (0.5f, 1.6f),
        Size = (0.5f, 0.9f),
        SizeOverLife = [(0, 0.5f), (0.4f, 1), (1, 0.2f)],
        Life = 0.35f,
        LeavesTrail = true,
    };

    private static readonly ParticleEffect Fireball = new("fx_fire", "fx_fire", "fx_smoke")
    {
        Burst = 34,
        Speed = (3, 17),
        Drag = 7,
        Size = (1.2f, 2.1f),
        SizeOverLife = [(0, 0.5f), (0.3f, 1), (1, 0)],
        Spin = (-90, 90),
        Life = (0.45f, 0.65f),
    };

    public static Template Hammer { get; } = new("FX_ItemHammer", () =>
    {
        // The hammer sits off-centre inside the arm, so turning the arm swings it in an arc
        // instead of spinning it on the spot.
        var arm = Ui.Group(Tool(Enum_ItemIID.Hammer).At(-0.25f, 0.65f).Scaled(1.7f)).At(1.1f, -0.2f);
        // Leans back to -45 by 0.42 seconds, then snaps to 52 exactly at StrikeTime, when the
        // sparks go off and the cell is hit.
        return Stage(arm, Burst(Sparks, out var sparks)).With(Animator.Playing(new Clip("Strike", 0.9f)
            .Scale(arm, (0, 0), (0.18f, 1, Ease.OutBack), (0.72f, 1), (0.9f, 0, Ease.InBack))
            .Rotate(arm, (0.1f, 0), (0.42f, -45), (StrikeTime, 52, Ease.InCubic), (0.72f, 30, Ease.OutQuad))
            .Emit(StrikeTime, sparks)));
    });

    public static Template Drill { get; } = new("FX_ItemDrill", () => Remover(Enum_ItemIID.Rocket_V, -Vector2.UnitY, lead: 1));

    public static Template Vacuum { get; } = new("FX_ItemVacuum", () => Remover(Enum_ItemIID.Rocket_H, -Vector2.UnitX, lead: 0.6f));

    /// <summary>
    /// The bomb vanishes at StrikeTime, the moment the ring, flash, fire and shake begin. The
    /// clip's 1.25 seconds equal the factory's end time of 2.25 less the controller's EarlyEnd of
    /// 1, so the effect is destroyed as the clip ends.
    /// </summary>
    public static Template Bomb { get; } = new("FX_ItemBomb", () =>
    {
        var bomb = Tool(Enum_ItemIID.Bomb);
        var ring = SpriteRenderer.Create("fx_ring");
        var flash = SpriteRenderer.Create("fx_flash");
        return Stage(bomb, Burst(Fireball, out var fire), ring, flash).With(Animator.Playing(new Clip("Blast", 1.25f)
            .MoveY(bomb, (0, 2.5f), (0.3f, 0, Ease.OutBounce))
            .Scale(bomb, (0, 0.4f), (0.15f, 1.4f), (0.35f, 1.4f), (StrikeTime, 2.1f, Ease.InQuad))
            .Show(bomb, 0, until: StrikeTime)
            .Show(ring, StrikeTime)
            .Scale(ring, (StrikeTime, 0.5f), (StrikeTime + 0.4f, 3.8f, Ease.OutCubic))
            .Fade(ring, (StrikeTime + 0.15f, 1), (StrikeTime + 0.4f, 0))
            .Show(flash, StrikeTime)
            .Scale(flash, (StrikeTime, 1.5f), (StrikeTime + 0.25f, 3.4f, Ease.OutCubic))
            .Fade(flash, (StrikeTime + 0.05f, 1), (StrikeTime + 0.25f, 0))
            .Emit(StrikeTime, fire)
            .At(StrikeTime, () => BlockBoard.Instance.boardShaker.Shake(ShakeType.TNT_X_TNT))));
    });

    /// <summary>A tool that appears so far before its starting place, shudders, and crosses the board in step with its hits.</summary>
    private static Node Remover(Enum_ItemIID item, Vector2 direction, float lead)
    {
        var tool = Tool(item);
        // The tool shudders and scales inside the carriage, which alone travels, so neither motion
        // disturbs the dust or the path.
        var carriage = Ui.Group(Burst(Dust, out var dust), tool);
        // Travel is linear, from -lead to 9 - lead over 0.9 seconds: one unit per SecondsPerCell.
        // With a lead of 1 the drill goes from 1 above its starting place to 8 below it.
        return Stage(carriage).With(Animator.Playing(new Clip("Sweep", HardItemRemoverController.UseSeconds)
            .Scale(tool, (0, 0), (0.25f, 1.6f, Ease.OutBack), (SweepEnd, 1.6f), (HardItemRemoverController.UseSeconds, 0))
            .Track(time => tool.LocalRotation = 4 * MathF.Sin(time * 70))
            .Track(distance => carriage.LocalPosition = direction * distance, (StrikeTime, -lead), (SweepEnd, 9 - lead, Ease.Linear))
            .Emit(StrikeTime, dust)));
    }

    private static Node Stage(params ReadOnlySpan<Node> parts) =>
        Ui.Group(parts).With(new SortingGroup { SortingLayer = Layers.Effect4, SortingOrder = 1 });

    private static Node Tool(Enum_ItemIID item) => SpriteRenderer.Create(RewardLook.Icon(item));

    /// <summary>
    /// Must not play on enable, or the particles would go off as the effect appears instead of at
    /// the clip's Emit.
    /// </summary>
    private static Node Burst(ParticleEffect effect, out ParticleEmitter emitter) =>
        ParticleEmitter.Create(effect, playsOnEnable: false).As(out emitter);
}
