namespace Seabrook.Tests;

/// <summary>
/// Every popup of the library, over a board, answers the back key as its close button does; one without a close button as its main
/// button, its only button or, without any, a tap on it does.
/// </summary>
public sealed class BackKeyTests
{
    // The restart popup blocks the key, a forced update cannot be put off, and a full-screen popup does not hear it.
    private static readonly string[] Deaf =
    [
        nameof(PopupLibrary.PopUpLevelRestart),
        nameof(PopupLibrary.PopUpLevelRestartHard),
        nameof(PopupLibrary.ForceUpdatePopup),
        nameof(PopupLibrary.EpisodeRewardPopup),
    ];

    // The prize box shows its button only once a prize is in it, and the sale closes at once unless a sale runs: their own tests
    // stage those.
    private static readonly string[] NotUpHere = [nameof(PopupLibrary.PopUpLeagueRewardFX), nameof(PopupLibrary.PopupSale)];

    public static TheoryData<string> Templates =>
    [
        .. typeof(PopupLibrary).GetProperties()
            .Where(property => property.PropertyType == typeof(Template))
            .Select(property => property.Name)
            .Except(NotUpHere),
    ];

    [Theory]
    [MemberData(nameof(Templates))]
    public void A_popup_answers_the_back_key_as_its_close_or_main_button_does(string template)
    {
        var pressed = Answer(template, useKey: true);

        if (Deaf.Contains(template))
            Assert.False(pressed.IsClosed);
        else
            Assert.Equal(Answer(template, useKey: false), pressed);
    }

    /// <summary>Whether the popup has gone, and which popup, if any, is up a moment later.</summary>
    private static (bool IsClosed, string? Next) Answer(string template, bool useKey)
    {
        using var level = TestLevel.From("b1 b2 b3", "b2 b3 b1", "b3 b1 b2");
        var session = level.Session;
        BackButtonHandler.Instance.StartBackButtonEvent();
        var slot = typeof(PopupLibrary).GetProperty(template)!;
        var popup = session.ShowPopup<PopupBase>(library => (Template)slot.GetValue(library)!);

        if (useKey)
            session.Press(Key.Back);
        else if ((popup.Node.FindChild("Close") ?? MainButton(popup)) is { } button)
            session.Tap(button);
        else
            session.Tap(Screen.Center);
        session.Run(2);

        return (popup.IsDestroyed, session.Popup?.GetType().Name);
    }

    private static Node? MainButton(PopupBase popup)
    {
        var buttons = popup.Node.AllBelow<ButtonHue>(includeInactive: false).ToList();
        return (buttons.SingleOrDefault(button => button.Hue == Hue.Leaf) ?? (buttons is [var only] ? only : null))?.Node;
    }
}
