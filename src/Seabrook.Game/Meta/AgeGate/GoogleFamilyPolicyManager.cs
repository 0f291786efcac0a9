/*
 * Turns a typed age into an Enum_AgeGrade for the caller of CheckGoogleFamilyPolicy. With an age
 * already stored, the answer comes back within the call; without one the popup opens, and
 * OnAgePopupCallback stores the age and the date before it passes the grade on. Later reads add
 * the years since that date, so the grade can rise without a new question.
 */
using System.Globalization;

namespace Seabrook.Game.Meta;

/// <summary>Asks once for the player's age, keeps it on the device, and lets it grow with the years.</summary>
public sealed class GoogleFamilyPolicyManager : Behaviour
{
    /// <summary>
    /// Holds the age as typed, not a grade. Its presence alone decides whether the question is
    /// asked.
    /// </summary>
    public const string GFPKey = "GFPAgeGrade";
    public const string GFPRegDataKey = "GFPAgeGradeRegDate";

    private const int DaysPerYear = 365;

    private Action<Enum_AgeGrade>? onResultCallback;

    /// <summary>
    /// Kept across scenes, as it holds the caller's callback while the popup is open.
    /// </summary>
    public static GoogleFamilyPolicyManager Instance => World.Current.Objects.Find<GoogleFamilyPolicyManager>()
        ?? new Node("_GoogleFamilyPolicyManager").KeepAcrossScenes().Add<GoogleFamilyPolicyManager>();

    public Uri? uri { get; private set; }

    public string studioID { get; private set; } = "";

    public string appID { get; private set; } = "";

    public static void CheckGoogleFamilyPolicy(string studioID, string appID, Action<Enum_AgeGrade> onReuslt)
    {
        if (Preferences.HasKey(GFPKey))
        {
            onReuslt(GetSavedAgeGrade());
            return;
        }

        var manager = Instance;
        (manager.onResultCallback, manager.studioID, manager.appID) = (onReuslt, studioID, appID);
        manager.uri = new Uri($"{GameSettings.Current.StudioServerAddress}/common/gg_family");
        GoogleFamilyPolicyPopup.Template.Create().onCloseCallBack = manager.OnAgePopupCallback;
    }

    /// <summary>
    /// An age of 12 read 400 days later counts as 12 + 1 = 13, and so as Teen.
    /// </summary>
    public static Enum_AgeGrade GetSavedAgeGrade() =>
        Preferences.HasKey(GFPKey) ? GetAgeGrade(Preferences.GetInt(GFPKey) + YearsSinceAsked()) : Enum_AgeGrade.None;

    public static Enum_AgeGrade GetAgeGrade(int age) => age switch
    {
        < 13 => Enum_AgeGrade.Unter13,
        < 16 => Enum_AgeGrade.Teen,
        _ => Enum_AgeGrade.MaturAudience,
    };

    /// <summary>The question is asked in every country.</summary>
    public static bool NeedToShowFamilyPolicyPopup() => true;

    public void OnAgePopupCallback(int age)
    {
        Preferences.SetInt(GFPKey, age);
        Preferences.SetString(GFPRegDataKey, Time.LocalNow.ToBinary().ToString(CultureInfo.InvariantCulture));
        onResultCallback?.Invoke(GetAgeGrade(age));
    }

    /// <summary>
    /// Whole years of 365 days, rounded down: 364 days give 0, 800 give 2. A date that does not
    /// parse gives 0, which leaves the age as typed.
    /// </summary>
    private static int YearsSinceAsked() => long.TryParse(Preferences.GetString(GFPRegDataKey), CultureInfo.InvariantCulture, out var date)
        ? (Time.LocalNow - DateTime.FromBinary(date)).Days / DaysPerYear
        : 0;
}
