/*
 * Plays a simulated game session through its options popup, in the lobby and on the title screen,
 * and checks the switches, links, account button, lives, reminders and age question that go with
 * it. Most tests call OpenOptions, act through helpers such as Flip and Connect, and then read the
 * outcome from the popup or from static state like DataManager and PlatformServices. Connecting
 * restarts the game, so tests that connect must wait for the lobby, or for a login step, before
 * they look. xUnit builds a new instance for each test case, so no case inherits another's
 * session.
 */
using Seabrook.Playtest;

namespace Seabrook.Tests;

public sealed class OptionsTests : IDisposable
{
    private readonly GameSession _session = new();

    /// <summary>
    /// Read afresh on each access, so the same expression gives the reminders before and after a
    /// change of focus.
    /// </summary>
    private static IReadOnlyList<Notification> Scheduled => ((LocalNotificationService)PlatformServices.Notifications).Scheduled;

    [Fact]
    public void The_switches_silence_the_game_and_stay_as_they_were_left()
    {
        OpenOptions();
        Flip("Common_Sound");
        Flip("Common_Music");
        // Closing the popup and opening it again makes the icons below come from a newly built
        // view of the stored options, not from the one that was tapped.
        _session.DismissPopups();
        PressBack();
        Assert.Equal((0, null), (Sounds.GetCategoryVolume(Sounds.EffectsCategory), _session.World.Sounds.CurrentMusic));
        Assert.Equal(2, StruckIcons());

        // Only the music goes back on. The sound stays off, so the struck icons fall from two to
        // one and the options read (false, true).
        Flip("Common_Music");

        Assert.Equal(DefineValues.BGM_Title, _session.World.Sounds.CurrentMusic);
        Assert.Equal(1, StruckIcons());
        Assert.Equal((false, true), (DataManager.LocalOption.Option_SFX, DataManager.LocalOption.Option_BGM));
    }

    [Fact]
    public void Deleting_the_account_prepares_a_mail_that_names_the_player()
    {
        OpenOptions();
        _session.TapButton("Options_Delete_Account");
        // The delete popup needs time to open before its send button can be tapped.
        _session.Run(1.5f);
        _session.TapButton("Delete_Account_Send");

        var mail = Assert.Single(((RecordingLinkOpener)PlatformServices.Links).Opened);
        // The subject is compared in its escaped form, where %5B and %5D are the square brackets
        // and %20 is a space.
        Assert.StartsWith("mailto:support@seabrook.example?subject=%5BSeabrook%20Days%5D%20Delete%20Account&body=", mail);
        // Unescaping turns the body back into plain text. The space and the three line breaks
        // after the id are part of what is expected.
        Assert.EndsWith($"UID:{DataManager.GetTBUID()} \n\n\n", Uri.UnescapeDataString(mail));
    }

    [Theory]
    [InlineData("Options_Help", "support@seabrook.example")]
    [InlineData("Options_Privacy", "/pp.html")]
    [InlineData("Delete_Account_Send", "support@seabrook.example")]
    public void A_link_that_the_computer_cannot_open_is_shown_instead(string button, string address)
    {
        // The function given here reports that no address could be opened, which forces the
        // fallback sheet. It has to be in place before the button is tapped.
        _session.World.Provide<ILinkOpener>(new SystemLinkOpener(_ => false));
        OpenOptions();
        // The send button lives in the delete popup, so that row needs one more step than the
        // buttons of the options themselves.
        if (button == "Delete_Account_Send")
        {
            _session.TapButton("Options_Delete_Account");
            _session.Run(1.5f);
        }

        _session.TapButton(button);
        _session.Run(0.5f);

        var sheet = Assert.IsType<LinkSheet>(_session.Overlay);
        Assert.EndsWith(address, sheet.Address);
        // The leaf-hued button closes the sheet. The popup it covered must still be there
        // afterwards.
        _session.Tap(sheet.Node.AllBelow<ButtonHue>().First(button => button.Hue == Hue.Leaf));
        Assert.Null(_session.Overlay);
        Assert.NotNull(_session.Popup);
    }

    [Fact]
    public void Connecting_to_the_social_network_restarts_the_game_with_the_same_progress_and_switches()
    {
        OpenOptions();
        // The sound is switched off first because on is what a new player starts with: a restart
        // that lost the options would show up as (true, true).
        Flip("Common_Sound");
        Connect();
        _session.WaitForLobby();

        Assert.Equal((true, 2), (PlatformServices.Social.IsLoggedIn, DataManager.MyInfo.current_game_level));
        Assert.Equal((false, true), (DataManager.LocalOption.Option_SFX, DataManager.LocalOption.Option_BGM));
        // The stored switch must also have been applied again to the mixer, not merely kept in the
        // options.
        Assert.Equal(0, Sounds.GetCategoryVolume(Sounds.EffectsCategory));
        Assert.Empty(_session.Faults);
    }

    // A connect is told to the server only by a login, so one confirmed before it leads on to the lobby, under the player's id.
    [Theory]
    [InlineData("title", true)]
    [InlineData("title", false)]
    [InlineData("title's options", true)]
    [InlineData("lobby's options", true)]
    public void A_connect_goes_on_to_the_lobby_and_a_cancelled_one_stays_where_it_was(string from, bool confirms)
    {
        _session.SetUpPlayer(level: 2);
        // The rows start from three places: the bare title, which has a connect button of its own,
        // the options opened over it by the back key, and the options in the lobby.
        if (from == "lobby's options")
            OpenOptions();
        else
            _session.OpenTitle();
        _session.Run(2.5f);
        if (from == "title's options")
            PressBack();

        Connect(confirms);
        // A cancelled connect must change nothing, so five seconds later there is still no lobby
        // and the start button still waits.
        if (!confirms)
        {
            _session.Run(5);
            Assert.Null(LobbyScene.InstanceOrNull);
            Assert.True(_session.Find<LoginScene>().StartButton.IsActiveInWorld);
            return;
        }

        // Nobody taps the start button here: the confirmed connect alone has to lead on to the
        // lobby.
        _session.WaitForLobby();
        Assert.Equal((true, 2), (PlatformServices.Social.IsLoggedIn, DataManager.MyInfo.current_game_level));
        Assert.NotEmpty(DataManager.GetTBUID());
        Assert.Empty(_session.Faults);
    }

    [Fact]
    public void The_title_names_the_player_again_as_soon_as_the_login_after_a_connect_has_told_who_it_is()
    {
        OpenOptions();
        Connect();
        // Stops at the login step that sets this flag instead of waiting for the lobby, because
        // the title must still be up to be read. The comparison with true also covers the moments
        // without a login scene, when the left side is null.
        _session.RunUntil(() => LoginScene.InstanceOrNull?.beforeLoginFlag.HasFlag(LoginScene.LoginReadyFlag.LeagueInfo) == true);

        var title = _session.World.Objects.All<Label>().Where(label => label.Node.IsActiveInWorld).Select(label => label.Text);
        Assert.Contains($"uid: {DataManager.GetTBUID()}", title);
    }

    [Fact]
    public void The_options_name_the_player_only_while_a_login_has_told_who_it_is()
    {
        OpenOptions();
        Assert.Equal(DataManager.GetTBUID(), PlayerIdShown());
        // The restart drops what the login had told, so the title's options have no id until the
        // start button leads through another login.
        SceneController.ResetAndRestartGame();
        _session.OpenTitle();

        PressBack();
        Assert.IsType<OptionPopup>(_session.Popup);
        Assert.Null(PlayerIdShown());

        StartAndOpenTheOptionsAgain();
        Assert.Equal(DataManager.GetTBUID(), PlayerIdShown());
    }

    // A restart forgets the player, so the title screen's options have no id to show after it, connected or disconnected.
    [Theory]
    [InlineData(false, "Social_Disconnect")]
    [InlineData(true, "Social_Connect")]
    public void With_no_id_to_show_the_account_button_stands_in_the_middle_of_its_row(bool disconnects, string shown)
    {
        OpenOptions();
        Connect();
        _session.WaitForLobby();
        _session.DismissPopups();
        // Both rows are connected by now. Disconnecting makes the button offer to connect, while a
        // plain restart keeps the connection and so still offers to disconnect.
        if (disconnects)
        {
            PressBack();
            _session.TapButton("Social_Disconnect");
        }
        else
        {
            SceneController.ResetAndRestartGame();
        }

        _session.OpenTitle();
        PressBack();

        Assert.Null(PlayerIdShown());
        var button = AccountButton();
        Assert.Contains(button.AllBelow<Label>(includeInactive: false), label => label.Text == LocalizationText.GetText(shown));
        // Without the id beside it, the button's centre must lie within one unit of its row's
        // centre.
        Assert.Equal(TutorialLook.OnScreen(button.Parent!).Center.X, TutorialLook.OnScreen(button).Center.X, 1f);

        StartAndOpenTheOptionsAgain();
        Assert.Equal(DataManager.GetTBUID(), PlayerIdShown());
        // With the id on show the button moves aside: its right edge lies more than 300 units
        // right of the row's centre. It is looked up again because the popup is a new one.
        Assert.True(TutorialLook.OnScreen(AccountButton()).Max.X > TutorialLook.OnScreen(AccountButton().Parent!).Center.X + 300);
    }

    [Theory]
    [InlineData(false, 4)] // the server keeps no lives, so the ones the device had must outlive the restart
    [InlineData(true, 5)]  // a connect that leads to another account starts from that account's save
    public void Connecting_does_not_give_back_a_lost_life_but_another_account_has_its_own(bool isAnotherAccount, int lives)
    {
        OpenOptions();
        LifeSystem.Instance.UseLife();
        // Ten minutes is less than the thirty that one life takes, so none has come back yet, but
        // a restart that began the wait anew would give a later time than fullAt.
        _session.World.Clock.Jump(TimeSpan.FromMinutes(10));
        var fullAt = _session.LivesFullAt();

        Connect();
        // Between the connect and the login that follows, the device gets new facts and a new
        // player, so the login finds another account.
        if (isAnotherAccount)
        {
            _session.World.Provide<IDeviceFacts>(new DesktopDeviceFacts(Folders.Cache));
            _session.SetUpPlayer(level: 2);
        }

        _session.WaitForLobby();

        // The same account keeps 4 lives and its old refill time. The other one has all 5, so its
        // refill time is simply now.
        Assert.Equal(
            (lives, isAnotherAccount ? Time.UnixSeconds : fullAt),
            (DataManager.UserInfo.lifeData.life_count, _session.LivesFullAt()));
        Assert.Empty(_session.Faults);
    }

    /// <summary>
    /// With -1 the id decides: 100007 gives profile_pic7 and 100010 gives profile_pic10. A chosen 0
    /// outranks the id, so 100007 then gives profile_pic1.
    /// </summary>
    [Theory]
    [InlineData(-1, "100007", "profile_pic7")]
    [InlineData(-1, "100010", "profile_pic10")]
    [InlineData(0, "100007", "profile_pic1")]
    public void A_player_who_chose_no_picture_gets_one_by_their_id(int chosen, string id, string picture) =>
        Assert.Equal(picture, ProfilePictures.NameOf(chosen, id));

    /// <summary>
    /// One life takes 30 minutes. Two spent lives are full again after 60. Five spent leave none,
    /// so a reminder for the first life at 30 joins the one for the full set at 150.
    /// </summary>
    [Theory]
    [InlineData(0, new double[0])]
    [InlineData(2, new double[] { 60 })]
    [InlineData(5, new double[] { 30, 150 })]
    public void Reminders_are_set_while_the_player_is_away(int livesSpent, double[] lifeReminderMinutes)
    {
        _session.OpenLobby(level: 2);
        for (var life = 0; life < livesSpent; life++)
            LifeSystem.Instance.UseLife();

        DataManager.Instance.SaveAllDataToFile();
        _session.World.SetFocus(false);
        // The order counts too: life reminders first, then one for each of the next seven days.
        // Rounding absorbs the parts of a minute that pass in between.
        Assert.Equal(
            [.. lifeReminderMinutes, .. Enumerable.Range(1, 7).Select(day => day * 24.0 * 60)],
            Scheduled.Select(reminder => Math.Round((reminder.FireTime - Time.LocalNow).TotalMinutes)));

        _session.World.SetFocus(true);
        Assert.Empty(Scheduled);
    }

    [Fact]
    public void The_age_is_asked_once_takes_only_digits_and_grows_with_the_years()
    {
        var grades = new List<Enum_AgeGrade>();
        GoogleFamilyPolicyManager.CheckGoogleFamilyPolicy("studio", "game", grades.Add);
        _session.Run(0.5f);
        _session.Tap(_session.Find<TextInput>());
        _session.Type("x");
        // The letter is not taken, so there is no age to accept and the tap on the button throws.
        Assert.Throws<InvalidOperationException>(() => _session.TapButton("Age_Accept"));
        // The y is dropped, which leaves 12 and so the grade Unter13.
        _session.Type("1y2");
        _session.TapButton("Age_Accept");

        // 400 days are more than a year, so the kept age of 12 becomes 13. The second check asks
        // nothing and calls back at once with Teen.
        _session.World.Clock.Jump(TimeSpan.FromDays(400));
        GoogleFamilyPolicyManager.CheckGoogleFamilyPolicy("studio", "game", grades.Add);

        Assert.Equal([Enum_AgeGrade.Unter13, Enum_AgeGrade.Teen], grades);
    }

    public void Dispose() => _session.Dispose();

    /// <summary>
    /// Popups are dismissed first so that the back key meets the bare lobby, where it opens the
    /// options.
    /// </summary>
    private void OpenOptions()
    {
        _session.OpenLobby(level: 2);
        _session.DismissPopups();
        PressBack();
    }

    /// <summary>
    /// Leaf is the sheet's confirming button and Sea its cancelling one. Returns right after the
    /// tap, so the caller has to wait for whatever follows.
    /// </summary>
    private void Connect(bool confirms = true)
    {
        _session.TapButton("Social_Connect");
        _session.Run(1);
        _session.Tap(_session.Find<SocialLoginSheet>().Node.AllBelow<ButtonHue>().First(button => button.Hue == (confirms ? Hue.Leaf : Hue.Sea)));
    }

    /// <summary>Leaves the title screen's options for the lobby, and opens the options there.</summary>
    private void StartAndOpenTheOptionsAgain()
    {
        _session.DismissPopups();
        _session.Tap(_session.Find<LoginScene>().StartButton);
        _session.WaitForLobby();
        _session.DismissPopups();
        PressBack();
    }

    /// <summary>
    /// The second that runs after the key lets a popup finish opening before a test looks into it.
    /// </summary>
    private void PressBack()
    {
        _session.Press(Key.Back);
        _session.Run(1);
    }

    /// <summary>The id under the "Player ID" caption, or null when the caption is not on show.</summary>
    private string? PlayerIdShown()
    {
        // The id is found by position, as the label right after the caption in the order of the
        // nodes. A label placed between the two would be returned instead.
        var texts = _session.Find<OptionPopup>().Node.AllBelow<Label>(includeInactive: false).Select(label => label.Text).ToList();
        var caption = texts.IndexOf("Player ID");
        return caption < 0 ? null : texts[caption + 1];
    }

    /// <summary>The button of the account's row that is on show: connect or disconnect.</summary>
    private Node AccountButton()
    {
        string[] texts = [LocalizationText.GetText("Social_Connect"), LocalizationText.GetText("Social_Disconnect")];
        // Single makes this a check as well: it throws if neither button is on show, or if both
        // are.
        return _session.Find<OptionPopup>().Node.AllBelow<Control>(includeInactive: false).Select(control => control.Node)
            .Single(node => node.AllBelow<Label>(includeInactive: false).Any(label => texts.Contains(label.Text)));
    }

    /// <summary>
    /// The search does not ask for active images only, so the icons of switches that are on are
    /// filtered out here.
    /// </summary>
    private int StruckIcons() => _session.Find<OptionPopup>().Node.AllBelow<Image>()
        .Count(image => image.SpriteName == "glyph_off" && image.Node.IsActiveInWorld);

    /// <summary>
    /// The term is matched against node names, not against the text on screen, and a missing node
    /// throws.
    /// </summary>
    private void Flip(string term) => _session.Tap(_session.Find<OptionPopup>().Node.SelfAndDescendants().First(node => node.Name == term));
}
