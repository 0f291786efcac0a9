/*
 * Lets templates and nodes be pooled by a call on themselves; the work is done by ObjectPool, and
 * these spawns have rotation zero and sit at the parent's origin unless a position is given.
 */
namespace AMGFramework.Pooling;

/// <summary>The game's way to the <see cref="ObjectPool"/>.</summary>
public static class ObjectPoolExtensions
{
    public static void CreatePool(this Template template, int initialPoolSize) => ObjectPool.CreatePool(template, initialPoolSize);

    public static Node Spawn(this Template template, Vector2 position = default, Node? parent = null) =>
        ObjectPool.Spawn(template, position, 0, parent);

    public static T Spawn<T>(this Template<T> template, Vector2 position = default, Node? parent = null) where T : Behaviour =>
        ObjectPool.Spawn(template, position, 0, parent).Get<T>();

    public static void Recycle(this Node? obj) => ObjectPool.Recycle(obj);
}
