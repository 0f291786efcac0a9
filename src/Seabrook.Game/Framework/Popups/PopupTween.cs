using System.Collections;

namespace Seabrook.Game.Framework;

/// <summary>
/// A staged entrance: the backdrop opens, the title unrolls, the characters rise and the panels bounce in. Every part is optional.
/// </summary>
public sealed class PopupTween : Behaviour
{
    private const float Sliver = 0.025f;

    public Node? MainBG;
    public Node? UITop;
    public Node? UiMid;
    public Node? UIBot;
    public Node? CharFemale;
    public Node? CharMale;

    public void ShowPopup(Action? callback) => StartRoutine(ShowTweenStart(callback));

    public void ClosePopup(Action? callback) => StartRoutine(ShowTweenClose(callback));

    /// <summary>Calls back as the last panel starts to bounce, so that the player need not wait for it to settle.</summary>
    public IEnumerator ShowTweenStart(Action? callback)
    {
        foreach (var panel in Present(UITop, UiMid, UIBot))
            panel.Scaled(0.01f);
        MainBG?.Scaled(1, Sliver).ScaleTo(1, 0.15f).Eased(Ease.Linear);
        foreach (var character in Present(CharFemale, CharMale))
            character.LocalPosition -= new Vector2(0, Screen.Height);
        yield return Wait.Seconds(0.2f);

        foreach (var panel in Present(UITop, UiMid, UIBot))
            panel.IsActive = true;
        UITop?.Scaled(Sliver, 1).ScaleTo(1, 0.08f).Eased(Ease.Linear);
        Rise(CharFemale);
        yield return Wait.Seconds(0.08f);

        Rise(CharMale);
        yield return Wait.Seconds(0.05f);

        Bounce(UiMid);
        yield return Wait.Seconds(0.05f);

        Bounce(UIBot);
        callback?.Invoke();
    }

    public IEnumerator ShowTweenClose(Action? callback)
    {
        foreach (var part in Present(UITop, UiMid, UIBot, CharFemale, CharMale))
            part.IsActive = false;
        MainBG?.ScaleYTo(0, 0.2f).Eased(Ease.InBack);
        yield return null;

        callback?.Invoke();
    }

    private static IEnumerable<Node> Present(params Node?[] parts) => parts.OfType<Node>();

    private static void Rise(Node? character) => character?.LocalMoveYTo(0, 0.4f).Eased(Ease.OutCirc);

    private static void Bounce(Node? panel) => panel?.ScaleTo(1, 0.5f).Eased(Ease.OutBounce);
}
