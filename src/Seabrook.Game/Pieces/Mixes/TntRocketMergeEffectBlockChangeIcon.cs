namespace Seabrook.Game.Pieces;

/// <summary>Also gives the merge of a TNT and a rocket its giant rockets, in the rocket's colour.</summary>
public sealed class TntRocketMergeEffectBlockChangeIcon : MixBlockChangeIcons
{
    public SpriteRenderer[] rocketSpritesRenderes = [];
    public SpriteRenderer[] rocketSpritesVerticals = [];
    public SpriteRenderer[] rocketSpritesHorizontals = [];

    public void SetRocketIconHorizontal(Sprite? sprite) => Dress(rocketSpritesHorizontals, sprite);

    public void SetRocketIconVertical(Sprite? sprite) => Dress(rocketSpritesVerticals, sprite);

    public void SetRocketIcons(Block rocket) => Dress(rocketSpritesRenderes, rocket.GetIconSprite());
}
