/*
 * Shows the party-time steps as a row of faint icons, each covered by a full-colour copy that is
 * switched on when its step is reached. Create and Steps both build the row through StepRow, which
 * fills iconComplete, and then attach the gauge to the outermost node. Start hides that node if
 * party time is not available, and lights the steps.
 */
namespace Seabrook.Game.Level;

/// <summary>Shows how many steps of party time the player has climbed.</summary>
public sealed class UIPartyTimeGage : Behaviour
{
    private readonly List<Node> iconComplete = [];

    /// <summary>A slim bar that opens the guide when tapped.</summary>
    public static Node Create()
    {
        var gauge = new UIPartyTimeGage();
        var bar = Ui.Picture("pill").Sized(640, 84).With(
            Ui.Picture("party_crab", 104).Anchored(Anchors.Left, 40, 14),
            Theme.Text("Party_Time_Title", TextStyles.Figure(36)).Docked(Anchors.Left, 104, 6),
            gauge.StepRow(62).At(116, 6),
            Ui.Picture("icon_info", 52).Anchored(Anchors.Right, -44, 5));
        return Theme.Pressable(bar, gauge.ShowPopUp).With(gauge);
    }

    /// <summary>The steps alone.</summary>
    public static Node Steps(float size)
    {
        // The gauge sits on the row itself, so Start can hide the row but not whatever the caller
        // puts around it.
        var gauge = new UIPartyTimeGage();
        return gauge.StepRow(size).With(gauge);
    }

    public bool CheckAvalilable() => DataManager.ContentsDataInfo.IsPartyTimeAvailable();

    /// <summary>
    /// Clearing first lets a repeated call also put out steps that have been lost. A step of 2
    /// lights the first two icons, and 0 lights none.
    /// </summary>
    public void SetStep()
    {
        Clear();
        foreach (var icon in iconComplete.Take(DataManager.ContentsDataInfo.GetPartyTimeStep()))
            icon.IsActive = true;
    }

    public void Clear() => iconComplete.ForEach(icon => icon.IsActive = false);

    public void ShowPopUp() => PopupManager.Instance.ShowPopup(PopupLibrary.Instance.PopUpPartyTime, showAfterActiveIsClosed: false);

    protected override void Start()
    {
        Node.IsActive = CheckAvalilable();
        SetStep();
    }

    private Node StepRow(float size) => Ui.Row(size * 0.25f, [.. PartyTimeGifts.Icons.Select(icon => Step(icon, size))]);

    private Node Step(string icon, float size)
    {
        var reached = Ui.Picture(icon, size);
        // Icons are added in gift order, which is what lets SetStep light the reached ones with
        // Take.
        iconComplete.Add(reached);
        return Ui.Picture(icon, size).Tinted(Palette.SoftInk.WithAlpha(0.3f)).With(reached);
    }
}
