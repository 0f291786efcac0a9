namespace Seabrook.Game.Level;

/// <summary>A part of the board scene that the <see cref="GameManager"/> takes through the life of a level.</summary>
public interface IController
{
    void Init();

    void LevelStart();

    void LevelFinish();
}
