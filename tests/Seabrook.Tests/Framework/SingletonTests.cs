/*
 * Pins down how long a Singleton lives: one made on demand survives a scene load, one placed in
 * the scene ends with it, and none is made after quitting. HasInstance asks without creating.
 */
namespace Seabrook.Tests;

public sealed class SingletonTests : IDisposable
{
    private readonly World _world = new();

    public SingletonTests() => _world.Scenes.Register("Empty", () => []);

    [Fact]
    public void One_made_on_first_use_outlives_the_scene()
    {
        Assert.False(Keeper.HasInstance);
        var made = Keeper.Instance;

        _world.Scenes.LoadNow("Empty");

        Assert.Same(made, Keeper.Instance);
        Assert.Equal(typeof(Keeper).FullName, made.Node.Name);
    }

    [Fact]
    public void One_found_in_the_scene_ends_with_it()
    {
        var placed = new Node().AddToScene().Add<Keeper>();
        Assert.Same(placed, Keeper.Instance);

        _world.Scenes.LoadNow("Empty");

        Assert.False(Keeper.HasInstance);
        // Once the placed one has gone, asking again makes a new instance instead of returning the
        // dead one.
        Assert.NotSame(placed, Keeper.Instance);
    }

    [Fact]
    public void None_comes_back_once_the_application_has_quit()
    {
        _ = Keeper.Instance;

        _world.Quit();

        Assert.Null(Keeper.Instance);
        Assert.False(Keeper.HasInstance);
    }

    public void Dispose() => _world.Dispose();

    private sealed class Keeper : Singleton<Keeper>;
}
