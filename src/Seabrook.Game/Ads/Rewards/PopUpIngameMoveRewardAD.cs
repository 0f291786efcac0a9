namespace Seabrook.Game.Ads;

/// <summary>Offers extra moves for an ad when the moves have run out, showing how little is left to collect.</summary>
public sealed class PopUpIngameMoveRewardAD : PopUpForIngame
{
    public static readonly Template Template = Build(nameof(PopUpIngameMoveRewardAD), isHard: false);

    public static readonly Template HardTemplate = Build("PopUpIngameMoveRewardADHard", isHard: true);

    private UIGoalItem _goals = null!;

    /// <summary>Whether the ad was watched to its end; the level reads this once the popup has closed.</summary>
    public bool isAdded { get; set; }

    /// <summary>Hides the goals.</summary>
    public void Refresh() => _goals.Node.IsActive = false;

    public void AddByAD() => RewardAdCall.OutOfMoves.Run(RewardADResult, closeIfOffline: Close);

    public void RewardADResult(bool result)
    {
        isAdded = result;
        Close();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Refresh();
        isAdded = false;
        _goals.Node.IsActive = true;
        _goals.UpdateDisplay();
    }

    private static Template Build(string name, bool isHard) => Template.Of<PopUpIngameMoveRewardAD>(name, popup =>
        Theme.Dialog(title: "Ad_Moves_Title", onClose: popup.Close, hue: Theme.LevelHue(isHard), content:
            Ui.Column(gap: 24,
                Theme.Showcase(Ui.Picture("icon_moves", 200).With(Theme.Number("+3", 76).Docked(Anchors.BottomRight, 44, -10))),
                Theme.Body("Ad_Moves_Text", 720),
                GoalStrip.Create(out popup._goals),
                Theme.AdButton("Common_Watch", popup.AddByAD))));
}
