/*
 * Sets the slider's range from the loaded level, then lets the subscription to the total score
 * drive both the text and the slider.
 */
namespace Seabrook.Game.Level;

/// <summary>The score gauge, which runs a little past the level's third star.</summary>
public sealed class UIIngameTopScore : Behaviour
{
    /// <summary>
    /// A third star at 1000 gives a gauge ending at 1200.
    /// </summary>
    private const float Headroom = 1.2f;

    public Slider scoreSlider = null!;
    public Label txtScore = null!;

    public void LevelStart()
    {
        (scoreSlider.Min, scoreSlider.Max) = (0, IngameDataStorage.Instance.loadedLevelData.star_point_3 * Headroom);
        ScoreManager.Instance.totalScore.Subscribe(UpdateDisplay).BindTo(this);
    }

    public void UpdateDisplay(int score)
    {
        txtScore.Text = StringUtil.FormatNumber(score);
        scoreSlider.Value = score;
    }
}
