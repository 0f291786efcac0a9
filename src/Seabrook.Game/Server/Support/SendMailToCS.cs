namespace Seabrook.Game.Server;

/// <summary>Opens a mail to the support address, filled in with what support needs to know about the device and the player.</summary>
public sealed class SendMailToCS : Behaviour
{
    /// <summary>A space becomes "%20": mail programs would show a "+" as it stands.</summary>
    public static string EscapeURL(string url) => Uri.EscapeDataString(url);

    /// <summary>Opens a mail to support that tells the device and the player, and says whether a mail program took it.</summary>
    /// <param name="details">Further lines for the end of the body.</param>
    public static bool Compose(string topic, string details = "")
    {
        var device = PlatformServices.Device;
        var subject = $"[{SeabrookGame.Title}] {topic}";
        var body = "Please fill in here\n\n\n\n\n\n\nSystem Info\n"
            + $"Ver.{DefineValues.Version} \nOs.{DefineValues.DeviceType} {SeabrookGame.Title} \n"
            + $"Device:{device.Model} {device.Name} \nLanguage:{device.Language} \nDeviceID:{device.UniqueId} \n"
            + $"UID:{DataManager.GetTBUID()} \n{details}\n\n";
        var address = GameSettings.Current.SupportMailAddress;
        return PlatformServices.Links.Open($"mailto:{address}?subject={EscapeURL(subject)}&body={EscapeURL(body)}");
    }

    public void SendMail() => Compose(
        "Inquiry Mail",
        $"EpisodeCode:{DataManager.EpisodeProgress.currentEpisodeCode} \n"
        + $"Level:{DataManager.UserInfo.GetCurrentGameLevel()} \nPC:{DataManager.MyInfo.pay_count} \n");
}
