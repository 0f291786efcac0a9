/*
 * Collects an age as digits and hands it to onCloseCallBack. Both input events run through
 * KeepDigitsOf, which sets InputAge and shows the accept button only while there is a digit.
 * OnClickAccept then parses InputAge, calls back and destroys the popup. Opening, entry and
 * acceptance are reported to two funnels on the way, a policy link to one, and a link leaves the
 * popup open.
 */
using System.Globalization;

namespace Seabrook.Game.Meta;

/// <summary>The age question. It is not on the popup stack: it cannot be dismissed, and has to outlast a scene change.</summary>
public sealed class GoogleFamilyPolicyPopup : Behaviour
{
    public static readonly Template<GoogleFamilyPolicyPopup> Template = Engine.Template.Of<GoogleFamilyPolicyPopup>(popup =>
        Ui.Screen("AgeGate", layer: null, UiOrder.PlatformSheets,
            Ui.Fill(Color.Black.WithAlpha(0.8f)).Stretched(),
            Theme.Dialog(title: "Age_Title", onClose: null,
                Ui.Column(gap: 28,
                    Theme.Body("Age_Text", 760),
                    Theme.Well(320, 130,
                        Theme.Caption("Age_Hint").As(out Node hint),
                        Ui.Label("", TextStyles.Figure(72)).Stretched(20).As(out Label age))
                        .With(popup.ageInput = new TextInput(age, hint) { MaxLength = 3 }),
                    Ui.Group(Theme.PrimaryButton("Age_Accept", popup.OnClickAccept).Hidden().As(out popup.goAcceptButton)).Sized(380, 120),
                    Ui.Row(gap: 24,
                        Theme.TextButton(Hue.Sea, "Options_Privacy", popup.OnClickPrivacyPolicy, 360, 84),
                        Theme.TextButton(Hue.Sea, "Age_Terms", popup.OnClickTermsOfService, 360, 84))))));

    /// <summary>
    /// Set by the opener once the popup is created; receives the parsed age just before the popup
    /// is destroyed.
    /// </summary>
    public Action<int>? onCloseCallBack;

    private TextInput ageInput = null!;
    /// <summary>
    /// Hidden inside a sized group that stays active, so the button's 380 by 120 is still held
    /// while no age is typed.
    /// </summary>
    private Node goAcceptButton = null!;

    public string InputAge { get; private set; } = "";

    public void OnAgeInputUpdate(string text)
    {
        Log.Info(text);
        KeepDigitsOf(text);
    }

    public void OnAgeInputEnded(string text)
    {
        KeepDigitsOf(text);
        Report("02-2. Age Entered", "02. Age Entered");
    }

    public void OnClickPrivacyPolicy() => OpenPolicy("/pp.html", "90. Privacy Policy Clicked");

    public void OnClickTermsOfService() => OpenPolicy("/ts.html", "91. Terms of Service Clicked");

    /// <summary>
    /// An empty InputAge does not parse, so nothing is reported and the popup stays. The field
    /// takes three characters, which keeps the age to 999 at most.
    /// </summary>
    public void OnClickAccept()
    {
        if (!int.TryParse(InputAge, CultureInfo.InvariantCulture, out var age))
            return;

        Report("02-3. Accept Clicked", "03. Accept Clicked");
        onCloseCallBack?.Invoke(age);
        Node.Destroy();
    }

    protected override void Awake()
    {
        Node.KeepAcrossScenes();
        Report("02-1. Age gate Popup Opened", "01. Popup Opend");
        ageInput.Changed += OnAgeInputUpdate;
        ageInput.EditEnded += OnAgeInputEnded;
    }

    private static void Report(string launchStep, string popupStep)
    {
        AppEventManager.AppEvent_INITIAL_LAUNCH_FUNNEL(launchStep);
        AppEventManager.AppEvent_PP_POPUP_FUNNEL_M_1(popupStep);
    }

    private static void OpenPolicy(string path, string popupStep)
    {
        AppEventManager.AppEvent_PP_POPUP_FUNNEL_M_1(popupStep);
        PlatformServices.Links.Open(GameSettings.Current.PolicyHostAddress + path);
    }

    /// <summary>
    /// Writes the filtered text back to the field, so "1a2" becomes "12" there and in InputAge.
    /// Digits of other scripts are dropped too, which leaves only what the invariant parse in
    /// OnClickAccept can read.
    /// </summary>
    private void KeepDigitsOf(string text)
    {
        ageInput.Text = InputAge = string.Concat(text.Where(char.IsAsciiDigit));
        goAcceptButton.IsActive = InputAge.Length > 0;
    }
}
