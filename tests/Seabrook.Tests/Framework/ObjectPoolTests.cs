/*
 * Checks how templates hand out copies, take them back and use them again, first with bare nodes
 * and then with effects that return themselves when they are done. The templates are static and
 * shared, but a pool is opened inside a test by CreatePool, before the first Spawn. Spawn then
 * prefers a returned copy to a new one.
 */
namespace Seabrook.Tests;

public sealed class ObjectPoolTests : IDisposable
{
    private static readonly Template Shell = new("Shell", () => new Node());
    private static readonly Template<UIEffectPlayer> Splash = UIEffectPlayer.TemplateOf("Splash", new("sparkle") { Rate = 20, Life = 5 });

    private readonly World _world = new();

    [Fact]
    public void Copies_are_reused_in_the_order_they_came_back_and_dead_ones_are_skipped()
    {
        Shell.CreatePool(1);
        Node[] shells = [Shell.Spawn(), Shell.Spawn(), Shell.Spawn()];
        // The pool holds one copy but gives out three. They come back as 2, 1, 0; number 2 is then
        // destroyed while first in line, so the next Spawn must pass over it to number 1 and leave
        // 0 inactive.
        foreach (var shell in Enumerable.Reverse(shells))
            shell.Recycle();
        shells[2].DestroyNow();

        var beach = new Node().At(100, 0).AddToScene();
        // The position is relative to the parent: (1, 2) under a node at (100, 0) ends up at (101,
        // 2) in the world.
        var reused = Shell.Spawn(new Vector2(1, 2), beach);

        Assert.Same(shells[1], reused);
        Assert.Equal((true, new Vector2(101, 2)), (reused.IsActiveInWorld, reused.Position));
        Assert.False(shells[0].IsActive);
    }

    /// <summary>
    /// Shell is static, so this test relies on a pool opened for it elsewhere ending with that
    /// test's World.
    /// </summary>
    [Fact]
    public void A_copy_without_a_pool_is_destroyed_when_recycled()
    {
        var shell = Shell.Spawn();

        shell.Recycle();
        _world.Step();

        Assert.True(shell.IsDestroyed);
    }

    [Fact]
    public void An_effect_whose_particles_outlive_it_goes_back_exactly_once()
    {
        Splash.CreatePool(1);
        var effect = Splash.Spawn();
        effect.PoolSetting(createFromPool: true, autoReturn: true);

        // PlayEffect returns a length in seconds, and the extra 0.1 leaves time for the return.
        // Particles here live 5 seconds.
        _world.Run(effect.PlayEffect(autoReturn: true) + 0.1f);

        Assert.False(effect.Node.IsActive);
        Assert.Same(effect, Splash.Spawn());
    }

    [Fact]
    public void A_collected_coin_lands_vanishes_and_is_whole_again_for_its_next_flight()
    {
        UICoinCollectEffect.Template.CreatePool(1);
        var coin = UICoinCollectEffect.Template.Spawn();
        var icon = coin.Node.Children[0];
        coin.Init();

        coin.MoveEffect(new Vector2(300, 900));
        _world.Run(2);
        Assert.Equal((new Vector2(300, 900), 0f), (coin.Node.Position, icon.Opacity));
        // The coin lands and fades first, and goes back to the pool only later. It returns with
        // its icon at opacity 0, so Init has to make it visible before the next flight.
        _world.Run(1.1f);

        Assert.Same(coin, UICoinCollectEffect.Template.Spawn());
        coin.Init();
        _world.Run(1);
        Assert.Equal((true, 1f), (icon.IsActiveInWorld, icon.Opacity));
    }

    public void Dispose() => _world.Dispose();
}
