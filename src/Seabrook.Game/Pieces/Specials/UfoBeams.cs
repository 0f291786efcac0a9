namespace Seabrook.Game.Pieces;

/// <summary>
/// One attack of a UFO or a UFO mix, as it is seen: the saucer hums over its cell, sends a beam to one target after another, and
/// goes off with a bang.
/// </summary>
public sealed class UfoBeams
{
    /// <summary>Seconds from the strike to the bang.</summary>
    public const float BoomDelay = 0.36f;

    private const float BeamInterval = 0.05f;
    private const float BeamTravelTime = GameDefine.WILD_LINE_EFFECT_DURATION - BeamInterval;
    private const float StrikeDelay = 0.5f;

    private readonly SpecialBlock _owner;
    private readonly TileSlot _origin;
    private readonly Effector _vibrateEffect;
    private readonly List<Beam> _beams = [];

    public UfoBeams(SpecialBlock owner, TileSlot origin)
    {
        (_owner, _origin) = (owner, origin);
        _vibrateEffect = CreateVibrateEffect();
    }

    /// <summary>Turns a target that a beam has reached into the piece that the beam then holds. By default it stays as it is.</summary>
    public Func<Block, Block> OnReach { get; init; } = target => target;

    public static string GetArriveEffectTrigger(Block target) => "Block_WActionBIlde" + target switch
    {
        BlockBoomerang => "B",
        BlockRocket rocket => $"R{rocket.DirectionDigit}",
        BlockTNT => "T",
        _ => "",
    } + target.Matching_Code;

    /// <summary>Sends the beams, then calls <paramref name="strike"/> and <paramref name="end"/>. With no target it ends at once.</summary>
    public void CreateLineEffects(IReadOnlyList<SpawnRef<Block>> targets, Action strike, Action end)
    {
        if (targets.Count == 0)
        {
            end();
            return;
        }

        foreach (var (index, target) in targets.Index())
            _owner.Defer(index * BeamInterval, () => CreateTheLineEffect(target));

        // A target may be matched while it is held; its beam must not go on to whatever piece the object becomes next.
        var watch = Timers.EveryFrame(WithdrawLostBeams, _owner);
        _owner.Defer(((targets.Count - 1) * BeamInterval) + GameDefine.WILD_LINE_EFFECT_DURATION + StrikeDelay, () =>
        {
            watch.Dispose();
            RemoveAllLineEffect();
            RemoveAllLineArriveEffect();
            _owner.Defer(BoomDelay, end);
            strike();
        });
    }

    public void PlayBoomEffect(Action? onComplete = null)
    {
        _vibrateEffect.PlayOnce("Block_Wc", onComplete);
        Sounds.Stop(DefineValues.SFX_WILD_LOOP);
        Sounds.Play(DefineValues.SFX_WILD);
    }

    private static bool IsOnBoard(SpawnRef<Block> target) => target.Block?.getConnectedSlot() is not null;

    private Effector CreateVibrateEffect()
    {
        var effect = EffectFactory.Instance.Show("FX_Block_W", _origin.Node);
        effect.Play("Block_Wa");
        Sounds.Play(DefineValues.SFX_WILD_LOOP);
        return effect;
    }

    private void CreateTheLineEffect(SpawnRef<Block> target)
    {
        if (!target.TryGet(out var block) || !IsOnBoard(target))
            return;

        var beam = new Beam(EffectFactory.Instance.Show("FX_Block_WActionTail", _origin.Node)) { Target = target };
        _beams.Add(beam);
        beam.Follower.SetTarget(_origin.Node, block.Node, BeamTravelTime, 1, () => CreateLineArriveEffect(beam));
    }

    private void CreateLineArriveEffect(Beam beam)
    {
        if (!beam.Target.TryGet(out var reached) || !IsOnBoard(beam.Target))
            return;

        var held = OnReach(reached);
        beam.Target = held.Remember();
        if (!IsOnBoard(beam.Target))
            return;

        beam.Follower.ChangeTarget(held.Node);
        beam.Arrival = EffectFactory.Instance.Show("FX_Block_WActionBIlde_lagoonia", held.Node);
        beam.Arrival.Play(GetArriveEffectTrigger(held));
    }

    private void RemoveAllLineEffect() => _beams.ForEach(beam => beam.Line.Return());

    private void RemoveAllLineArriveEffect() => _beams.ForEach(beam => beam.Arrival?.Return());

    private void WithdrawLostBeams()
    {
        foreach (var beam in _beams.FindAll(beam => !IsOnBoard(beam.Target)))
        {
            _beams.Remove(beam);
            beam.Line.Return();
            beam.Arrival?.Return();
        }
    }

    private sealed class Beam(Effector line)
    {
        public Effector Line => line;

        public Follower Follower => line.Node.Get<Follower>();

        public required SpawnRef<Block> Target { get; set; }

        public Effector? Arrival { get; set; }
    }
}
