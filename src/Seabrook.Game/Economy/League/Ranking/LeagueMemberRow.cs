/*
 * Fills a ranking row from one member's data and answers taps on its prize box. Show stores the
 * member and the prize, then sets place, person, tier change, box and points. The stored prize
 * serves a later tap, and the stored member tells a late photo whether the row still shows the one
 * it was requested for. Rows are reused, so each call to Show has to overwrite or hide what an
 * earlier member left behind.
 */
using System.Collections;

namespace Seabrook.Game.Economy;

/// <summary>One member of a room: place, picture, name, prize, points and next tier. Its box shows the prize at a tap.</summary>
public abstract partial class LeagueMemberRow : Behaviour
{
    private static readonly Wait BubbleTime = Wait.Seconds(2);

    private Label _rankText = null!;
    private Image _rankeImage = null!;
    private Label userName = null!;
    private Image rewardImage = null!;
    private Image leagueTierImage = null!;
    private Node upObject = null!;
    private Node downObject = null!;
    private Label leaguePointText = null!;
    private Node itemsObject = null!;
    private Image profileImageFB = null!;
    private Image profileImage = null!;
    private Node _rewardButton = null!;
    private RewardTile[] _items = [];
    private LeagueMemberData? _member;
    private LeagueRewardInfo? _rewardInfo;

    /// <summary>
    /// Ids 3 to 8 and 18 are cast as they are, 19 to 21 share one icon, and any other id, such as
    /// 9, falls back to img_ingame_item_1.
    /// </summary>
    public static Enum_PackageItemDetailType GetEnumPackageItemPieceType(int id) => id switch
    {
        (>= 3 and <= 8) or 18 => (Enum_PackageItemDetailType)id,
        >= 19 and <= 21 => Enum_PackageItemDetailType.icon_unlimited_life,
        _ => Enum_PackageItemDetailType.img_ingame_item_1,
    };

    public void SetPhoto(Sprite? texture) => profileImageFB.Sprite = texture;

    public void OnClickItemReward()
    {
        // A tap while the bubble is up is ignored; otherwise the first routine would hide the
        // bubble before the second had run its time.
        if (itemsObject.IsActive || _rewardInfo is null)
            return;

        var rewards = _rewardInfo.Rewards;
        // Goes through the tiles and not the rewards, so that no tile is skipped: with three
        // rewards, tiles 3 to 6 are given the default value.
        foreach (var (index, item) in _items.Index())
            item.Show(rewards.ElementAtOrDefault(index));
        StartRoutine(ShowBubble());
    }

    /// <param name="index">The member's place, counted from 0.</param>
    /// <param name="tierChange">1 up, -1 down.</param>
    protected void Show(LeagueMemberData member, int index, int tierChange, LeagueRewardInfo? prize)
    {
        (_member, _rewardInfo) = (member, prize);
        ShowPlace(index);
        ShowPerson(member);

        upObject.IsActive = tierChange == 1;
        downObject.IsActive = tierChange == -1;
        // The emblem is that of the tier the member would move to: tier 2 with a change of 1 shows
        // emblem 3. Any change other than 1 or -1 counts as none.
        leagueTierImage.SpriteName = LeagueLook.Emblem(member.league_type + (tierChange is -1 or 1 ? tierChange : 0));

        _rewardButton.IsActive = prize is not null;
        if (prize is not null)
            rewardImage.SpriteName = LeagueLook.Box(prize.reward_type);
        leaguePointText.SetNumber(member.league_point);
    }

    /// <summary>
    /// Touches only the place, so that the counting animation can call it for each step without
    /// reloading the member. The index counts from 0 and the shown place from 1.
    /// </summary>
    protected void ShowPlace(int index)
    {
        var hasMedal = index < LeagueLook.MedalPlaces;
        _rankeImage.Node.IsActive = hasMedal;
        _rankText.Node.IsActive = !hasMedal;
        if (hasMedal)
            _rankeImage.SpriteName = LeagueLook.PlaceMedal(index + 1);
        else
            _rankText.SetNumber(index + 1);
    }

    // A row that scrolls out of view loses its routines, and comes back as someone else.
    protected override void OnDisable() => itemsObject.IsActive = false;

    private void ShowPerson(LeagueMemberData member)
    {
        var id = Labels.Digits(member.tb_uid);
        profileImage.SpriteName = ProfilePictures.NameOf(member.user_pic, id);
        profileImage.Node.IsActive = true;
        // Removes the photo of the member shown before, who may have had one when this one has
        // none.
        SetPhoto(null);
        if (string.IsNullOrEmpty(member.fb_uid))
        {
            // A member without a name goes by the digits of their id.
            userName.Text = string.IsNullOrEmpty(member.user_name) ? id : member.user_name;
            return;
        }

        // The drawn picture stands in until the photo arrives, by when the row may be showing someone else.
        userName.Text = member.fb_name ?? "";
        DataManager.Instance.GetImage(member.fb_uid, photo =>
        {
            // Members are compared by reference, so a photo is also dropped if the same person has
            // meanwhile been given a new data object.
            if (IsDestroyed || _member != member)
                return;

            SetPhoto(photo);
            profileImage.Node.IsActive = false;
        });
    }

    /// <summary>
    /// Hides the bubble after two seconds; if the row is disabled sooner, OnDisable does it
    /// instead.
    /// </summary>
    private IEnumerator ShowBubble()
    {
        itemsObject.IsActive = true;
        yield return BubbleTime;
        itemsObject.IsActive = false;
    }
}
