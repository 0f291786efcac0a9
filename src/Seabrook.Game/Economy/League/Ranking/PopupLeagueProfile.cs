/*
 * Edits the player's name and picture as a pending choice in two fields, which reach the server
 * only through SaveProfile. Awake loads the current values by CheckSelectImage, after which typing
 * and tapping change the fields. PlayPopupInAnimation decides whether the tutorial bubble is
 * shown.
 */
namespace Seabrook.Game.Economy;

/// <summary>Lets the player choose a name and a picture for the ranking, or log in and go by those of the social network.</summary>
public sealed partial class PopupLeagueProfile : DefaultPopup
{
    private readonly Node[] SelectObject = new Node[ProfilePictures.Count];
    private TextInput nameInputField = null!;
    private Node Tutorial = null!;
    private int pic;
    private string name = "";

    // There is no entrance for the controls to wait for.
    public PopupLeagueProfile() => buttons = [];

    public void CheckSelectImage()
    {
        var player = DataManager.MyInfo;
        nameInputField.Text = name = player.user_name ?? "";
        pic = player.user_pic;
        // The marked index is worked out separately while pic keeps the stored value, so saving
        // without a tap sends that value back unchanged.
        Mark(ProfilePictures.IndexOf(pic, player.tb_uid));
    }

    public override void PlayPopupInAnimation()
    {
        ReturnToStartPosition();
        Tutorial.IsActive = false;
        // The bubble needs both the flag on the league and the one behind
        // GetIsShowProfileTutorial; both are updated before it is shown.
        if (DataManager.ContentsDataInfo.LeagueInfo is not { isNeetToShowTutorial: true } league || !LeagueInfo.GetIsShowProfileTutorial())
            return;

        league.isNeetToShowTutorial = false;
        LeagueInfo.SetIsShowProfileTutorial();
        Tutorial.IsActive = true;
    }

    public void ClickPic(int idx) => Mark(pic = idx);

    public void ClickTuto() => Tutorial.IsActive = false;

    public void InputValueChange(string text) => (name, Tutorial.IsActive) = (text, false);

    public void InputValueEnd(string text) => name = text;

    public void SaveProfile()
    {
        UILoadingBlocker.Instance.ShowLoadingBlocker(bHideLoadingAnimation: true);
        NetworkMessageFunctions.Net_UserProfile(OnAnswered, name, pic);

        void OnAnswered(bool isSaved)
        {
            // The answer can arrive after the popup is gone, when there is nothing left to close.
            if (IsDestroyed)
                return;

            // The popup closes on failure too, and the connection message is queued after it.
            Close();
            if (!isSaved)
                LeaguePopups.Queue(PopupLibrary.Instance.PopUpConnectionLost);
        }
    }

    public void ClickFBLogin() => FacebookLogin.Instance.LogInAndRestart();

    public override void Close()
    {
        // Input is cut off before closing starts, so that no button can be pressed on the way out.
        Node.TakesInput = false;
        base.Close();
    }

    protected override void Awake()
    {
        base.Awake();
        CheckSelectImage();
    }

    private void Mark(int picture)
    {
        // Visits every mark, which clears the previous one; an index that fits no picture leaves
        // none marked.
        foreach (var (index, mark) in SelectObject.Index())
            mark.IsActive = index == picture;
    }
}
