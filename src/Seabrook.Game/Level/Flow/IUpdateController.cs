namespace Seabrook.Game.Level;

/// <summary>A controller that the <see cref="GameManager"/> ticks every frame.</summary>
public interface IUpdateController
{
    void OnUpdate();
}
