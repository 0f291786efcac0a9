/*
 * Fronts the user's life data without caching it, so each read goes to DataManager.
 */
namespace Seabrook.Game.Meta;

public sealed class LifeSystem : Singleton<LifeSystem>
{
    public int CurrentLifeCount => DataManager.UserInfo.lifeData.life_count;

    /// <summary>
    /// Returns the life data's own answer unchanged; AddLife, by contrast, does not touch that
    /// data.
    /// </summary>
    public bool UseLife() => DataManager.UserInfo.lifeData.UseLife();

    public void AddLife(int count) { }
}
