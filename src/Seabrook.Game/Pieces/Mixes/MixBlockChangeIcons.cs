namespace Seabrook.Game.Pieces;

/// <summary>Dresses a merge effect in the sprites of the two pieces that merge.</summary>
public class MixBlockChangeIcons : Behaviour
{
    public SpriteRenderer[] block1Icons = [];
    public SpriteRenderer[] block2Icons = [];

    public void SetIcons(Block block1, Block block2)
    {
        Dress(block1Icons, block1.GetIconSprite());
        Dress(block2Icons, block2.GetIconSprite());
    }

    protected static void Dress(SpriteRenderer[] renderers, Sprite? sprite) =>
        Array.ForEach(renderers, renderer => renderer.Sprite = sprite);
}
