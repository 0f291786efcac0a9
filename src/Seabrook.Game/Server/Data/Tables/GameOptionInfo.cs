using System.Globalization;
using Id = Seabrook.Game.Server.GameOptionId;

namespace Seabrook.Game.Server;

/// <summary>The settings that the server sends at login. An option that a list leaves out keeps its value.</summary>
public static class GameOptionInfo
{
    public const int league_start_level = 26;
    public const int ticket_percentage_level_start = 5;
    public const int ticket_percentage_drop = 3;

    public static int MaxLevel => Number(Id.MaxLevel);

    /// <summary>The last career episode that can be entered.</summary>
    public static int FinalEpisodeCode => Number(Id.FinalEpisodeCode);

    /// <summary>The version of the level records; a newer one empties the level cache.</summary>
    public static int GameLevelVersion => Number(Id.GameLevelVersion);

    public static bool Ad_interstitial_on => Number(Id.Ad_interstitial_on) != 0;

    public static bool Piggy_on => Number(Id.Piggy_on) != 0;

    public static int Piggy_start_level => Number(Id.Piggy_start_level);

    public static bool Black_Friday_ON => Number(Id.Black_Friday_ON) != 0;

    public static int Black_Friday_Start_Level => Number(Id.Black_Friday_Start_Level);

    /// <summary>How long the season had left as the login was answered; 0 when the server gives it no end.</summary>
    public static int Black_Friday_Remain_Seconds => Number(Id.Black_Friday_Remain_Seconds);

    public static int Language_ver => Number(Id.Language_ver);

    public static int Episode_thumb_ver => Number(Id.Episode_thumb_ver);

    public static int recommend_booster_level => Number(Id.recommend_booster_level);

    public static int recommend_ingameitem_level => Number(Id.recommend_ingameitem_level);

    /// <summary>The special offer may open every this many level starts; -1 means at every chance and 0 never.</summary>
    public static int Special_Offer_Popup_Freq => Number(Id.Special_Offer_Popup_Freq);

    /// <summary>Up to this level, the success popup offers no extra coins.</summary>
    public static int game_clear_one_button => Number(Id.game_clear_one_button);

    /// <summary>The first episode of the integrated content set, or 0 when there is none.</summary>
    public static int Intergrated_episode_code => Number(Id.Intergrated_episode_code);

    public static string? Intergrated_build_version => Current.BuildVersion;

    public static int Intergrated_Episode_thumb_ver => Number(Id.Intergrated_Episode_thumb_ver);

    public static int Intergrated_Language_Ver => Number(Id.Intergrated_Language_Ver);

    public static int Intergrated_Max_Episode => Number(Id.Intergrated_Max_Episode);

    private static State Current => World.State<State>();

    public static void InitGameOption(IEnumerable<OptionInfo> optionList)
    {
        foreach (var option in optionList)
            DispatchOption(option);
        Set(Id.FinalEpisodeCode, Intergrated_Max_Episode);
    }

    public static void DispatchOption(OptionInfo option)
    {
        var id = (Id)option.oid;
        if (!Enum.IsDefined(id))
            return;

        if (id == Id.Intergrated_build_version)
            Current.BuildVersion = option.option_value;
        else if (int.TryParse(option.option_value, CultureInfo.InvariantCulture, out var value))
            Set(id, value);
        else
            Log.Error($"The option {id} is not a number: {option.option_value}");
    }

    /// <summary>Sets a number, or a flag (anything but 0 is on).</summary>
    public static void Set(Id id, int value) => Current.Numbers[id] = value;

    private static int Number(Id id) => Current.Numbers.GetValueOrDefault(id);

    private sealed class State
    {
        public Dictionary<Id, int> Numbers { get; } = new() { [Id.game_clear_one_button] = 5 };

        public string? BuildVersion { get; set; }
    }
}
