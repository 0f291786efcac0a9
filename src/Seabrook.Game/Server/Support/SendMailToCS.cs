namespace Seabrook.Game.Server;

/// <summary>Opens a mail to the support address, filled in with what support needs to know about the device and the player.</summary>
public sealed class SendMailToCS : Behaviour
{
    /// <summary>A space becomes "%20": mail programs would show a "+" as it stands.</summary>
    public static string EscapeURL(string url) => Uri.EscapeDataString(url);

    public void SendMail()
    {
        var device = PlatformServices.Device;
        var subject = $"[{SeabrookGame.Title}] Inquiry Mail";
        var body = "Please fill in here\n\n\n\n\n\n\nSystem Info\n"
            + $"Ver.{DefineValues.Version} \nOs.{DefineValues.DeviceType} {SeabrookGame.Title} \n"
            + $"Device:{device.Model} {device.Name} \nLanguage:{device.Language} \nDeviceID:{device.UniqueId} \n"
            + $"UID:{DataManager.GetTBUID()} \nEpisodeCode:{DataManager.EpisodeProgress.currentEpisodeCode} \n"
            + $"Level:{DataManager.UserInfo.GetCurrentGameLevel()} \nPC:{DataManager.MyInfo.pay_count} \n\n\n";
        var support = GameSettings.Current.SupportMailAddress;
        PlatformServices.Links.Open($"mailto:{support}?subject={EscapeURL(subject)}&body={EscapeURL(body)}");
    }
}
