namespace Seabrook.Game.Meta;

public sealed class LifeSystem : Singleton<LifeSystem> { public void AddLife(int count) { } }
