namespace Seabrook.Game.Framework;

/// <summary>Counts the label on its node up or down to a number.</summary>
public sealed class NumberAutoCountEffect : Behaviour
{
    private int endNum;
    private Action? AllComplete;

    private Label targetText => Node.Get<Label>();

    public void Play(int startNum, int endNum, float durationSec, Action? OnComplete)
    {
        AllComplete = OnComplete;
        Tween.KillAll(targetText);
        Tween.Count(startNum, endNum, durationSec, targetText.SetNumber, targetText).OnComplete(OnComplete);
    }

    /// <summary>Sets the number that <see cref="Skip"/> jumps to.</summary>
    public void SetEndNum(int endNum) => this.endNum = endNum;

    public void Skip()
    {
        Tween.KillAll(targetText);
        targetText.SetNumber(endNum);
        AllComplete?.Invoke();
    }
}
