namespace Seabrook.Game.Level;

/// <summary>Holds the score that the HUD's gauge follows. No rule of the game awards any.</summary>
public sealed class ScoreManager : Singleton<ScoreManager>
{
    public ReactiveProperty<int> totalScore { get; } = new();

    public void AddScore(int score) => HearthtaleGlobalDataStorage.Instance.lastLevelLevelScore = totalScore.Value += score;

    public void LevelFinish() => totalScore.Dispose();

    protected override void OnDestroy()
    {
        LevelFinish();
        base.OnDestroy();
    }
}
