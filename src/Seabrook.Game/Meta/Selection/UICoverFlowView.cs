using CoverFlow;

namespace Seabrook.Game.Meta;

/// <summary>The carousel of episodes. A flick turns it by one card, and a card's enter button switches the lobby.</summary>
public sealed class UICoverFlowView : UICollectionView
{
    private Action<int, int, bool>? onSwitchEpisode;

    /// <param name="onSwitchEpisode">Told the episode's number and part, and that the player chose it.</param>
    public void RegClickEvent(Action<int, int, bool> onSwitchEpisode) => this.onSwitchEpisode = onSwitchEpisode;

    protected override void OnCellClickEvent(object? sender, EventArgs e)
    {
        base.OnCellClickEvent(sender, e);
        if (e is CellClickParam { IsConfirmation: true } choice)
            onSwitchEpisode?.Invoke(choice.episodeID, choice.episodeSubID, true);
    }

    protected override bool CheckFastDrag()
    {
        var totalMoveX = (dragStartPos.X - Input.PointerPosition.X) / DefineValues.CanvasScaleFactor;
        var isFlick = IsTouched && Time.GameTime - fDragTime is >= 0.05f and <= 0.3f && Math.Abs(totalMoveX) is >= 2 and <= 600;
        if (isFlick && totalMoveX < 0)
            StepLeft();
        else if (isFlick)
            StepRight();
        return isFlick;
    }
}
