namespace Seabrook.Game.Pieces;

/// <summary>A piece that takes several hits to break.</summary>
public interface IHPBlock
{
    void SetHP(int hp);

    int GetHP();
}
