namespace Seabrook.Game.Server;

public static partial class NetworkMessageFunctions
{
    /// <summary>Completes with the new account's id, or with <see cref="NetworkCore.RestartAnswer"/>. A failure never completes.</summary>
    public static void Net_AuthDevice(Action<string> onComplete)
    {
        var request = new Net_AuthDevice().Handled((Net_AuthDevice_Result answer) =>
        {
            if (answer.data is not { } data)
                return;

            GlobalFunctions.SetAssetBundleVersion(data.version_info.bundle_ver);
            onComplete(data.is_new ? data.tb_uid : NetworkCore.RestartAnswer);
        });
        Core.SendAuthentication(request.From(DataManager.GetTBUID()));
    }

    /// <summary>Without an answer, completes with no newer application and the content versions last heard of.</summary>
    public static void Net_CheckVersion(Action<Net_CheckVersion_Result.Data> onComplete)
    {
        Send(
            new Net_CheckVersion { locale = "en" },
            (Net_CheckVersion_Result answer) => onComplete(answer.data ?? StoredVersions()),
            () => onComplete(StoredVersions()));

        static Net_CheckVersion_Result.Data StoredVersions() => new()
        {
            bundle_ver = Preferences.GetInt("AssetBundleVersion"),
            bundle_ver_intergrated = Preferences.GetInt("AssetBundleVersionIntergrated"),
        };
    }

    /// <summary>
    /// Replaces the save and the tables with the server's, numbers the deeds to come past the server's last, and completes with true;
    /// or keeps the cached ones.
    /// </summary>
    public static void Net_Login(Action<bool> onComplete, string adID, string fbUID, string fbName, string appleID)
    {
        Send(
            new Net_Login { adID = adID, fb_uid = fbUID, fb_name = fbName, apple_uid = appleID, intro = DataManager.IsIntro },
            (Net_Login_Result answer) => Install(answer is { result: true, data: not null } ? answer : null),
            () => Install(null));

        void Install(Net_Login_Result? answer)
        {
            NetworkClient.Instance.CheckNothingLost(answer?.data);
            // A device that has lost its count must not give a new deed a number that the server has applied already.
            if (answer is not null)
                Core.NumberPastTheServers(answer.last_message_idx);
            DataManager.Instance.SetUserDataFromServer(answer?.data);
            DataManager.Instance.SetGameDataFromServer(answer?.game_spec);
            onComplete(answer is not null);
        }
    }

    public static void Net_UserProfile(Action<bool> onComplete, string user_name, int user_pic)
    {
        Send(
            new Net_UserProfile { user_name = user_name, user_pic = user_pic },
            (Net_UserProfileResult answer) => Apply(answer.data),
            () => Apply(null));

        void Apply(UserProfieData? profile)
        {
            UILoadingBlocker.Instance.CloseLoadingBlocker();
            if (profile is not null)
            {
                DataManager.MyInfo.SetUserName(profile.clean_word);
                DataManager.MyInfo.SetUserPic(profile.input_pic);
            }

            onComplete(profile is not null);
        }
    }

    public static void Net_TutorialFinish(Enum_TutorialCode tutorialCode) =>
        Send(new Net_TutorialFinish { tutorial_index = (int)tutorialCode });
}
