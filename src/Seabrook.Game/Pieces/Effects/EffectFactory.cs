namespace Seabrook.Game.Pieces;

/// <summary>Hands out the board's effects by name, and takes them back.</summary>
public sealed class EffectFactory : SceneInstance<EffectFactory>
{
    private readonly List<Node> _activatedEffect = [];

    /// <summary>Every effect that is out of the pool.</summary>
    public IReadOnlyList<Node> ActivatedEffects => _activatedEffect;

    public bool NoRemainEffect => _activatedEffect.Count == 0;

    /// <summary>An effect at its natural size, for the caller to place.</summary>
    public Node GetEffectByName(string name)
    {
        var effect = HTPoolManager.Instance.GetEffect(name).Scaled(1);
        _activatedEffect.Add(effect);
        return effect;
    }

    /// <summary>An effect placed under a parent, ready to be played.</summary>
    public Effector Show(string name, Node? parent, Vector2 localPosition = default) =>
        GetEffectByName(name).PlaceUnder(parent, localPosition).Get<Effector>();

    public void ReturnEffect(Node effect)
    {
        _activatedEffect.Remove(effect);
        PutAway(effect);
    }

    public void LevelFinish() => _activatedEffect.ForEach(PutAway);

    private static void PutAway(Node effect)
    {
        effect.Find<Effector>()?.OnToPool();
        HTPoolManager.Instance.ReturnEffect(effect);
    }
}
