namespace Seabrook.Game.Level;

/// <summary>A part of the board scene that starts and finishes with the level.</summary>
public interface IController
{
    void Init();

    void LevelStart();

    void LevelFinish();
}
