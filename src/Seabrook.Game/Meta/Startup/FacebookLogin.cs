namespace Seabrook.Game.Meta;

/// <summary>Logs the player in to the social network and out again, and keeps their first name with the save.</summary>
public sealed class FacebookLogin : Singleton<FacebookLogin>
{
    private readonly TLog myLog = new(nameof(FacebookLogin));
    private Action<bool>? onLoginComplete;

    private static ISocialLogin Social => PlatformServices.Social;

    public void FBLogin(Action<bool> onLoginCallback)
    {
        onLoginComplete = onLoginCallback;
        Social.LogIn(["public_profile", "email"], AuthCallback);
    }

    /// <summary>For a player who is past the title screen: the server learns of the new identity only at a login.</summary>
    public void LogInAndRestart()
    {
        UILoadingBlocker.Instance.ShowLoadingBlocker(bHideLoadingAnimation: false);
        FBLogin(isLoggedIn =>
        {
            UILoadingBlocker.Instance.CloseLoadingBlocker();
            if (!isLoggedIn)
                return;

            LoginScene.StartsAfterRestart = true;
            SceneController.ResetAndRestartGame();
        });
    }

    public void AuthCallback()
    {
        if (!Social.IsLoggedIn)
        {
            onLoginComplete?.Invoke(false);
            myLog.LogError("User cancelled login");
            return;
        }

        GetFbName(name =>
        {
            DataManager.MyInfo.SetFBUserName(name);
            onLoginComplete?.Invoke(Social.IsLoggedIn);
        });
    }

    public void GetFbName(Action<string> callBack) =>
        Social.Query("/me?fields=first_name", answer => callBack(answer?.GetValueOrDefault("first_name") ?? ""));

    public void FBLogout()
    {
        Social.LogOut();
        DataManager.MyInfo.SetFBUserName("");
    }
}
