/*
 * Finds the block or effect pool by name on each call and spawns from it or despawns into it. It
 * tracks nothing itself; BlockFactory cleans up a block before calling ReturnBlock.
 */
namespace Seabrook.Game.Pieces;

/// <summary>The way to the board's two busy pools, blocks and effects.</summary>
public sealed class HTPoolManager : SceneInstance<HTPoolManager>
{
    private static SpawnPool Blocks => SpawnPool.Named(GameDefine.BLOCK_POOL_NAME);

    private static SpawnPool Effects => SpawnPool.Named(GameDefine.EFFECT_POOL_NAME);

    public Node GetBlock(string name) => Blocks.Spawn(name);

    public void ReturnBlock(Block block) => Blocks.Despawn(block.Node);

    public Node GetEffect(string name) => Effects.Spawn(name);

    public void ReturnEffect(Node effect) => Effects.Despawn(effect);
}
