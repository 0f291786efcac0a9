namespace Seabrook.Game.Level;

public sealed class BoosterTutorialView : Behaviour
{
    /// <summary>The last child of the level-start popup; the toggles are rocket, TNT and wild.</summary>
    public static Node Create(IReadOnlyList<UIBooster> toggles) => Ui.Group().With(new BoosterTutorialView());

    public void CompleteTutorial() { }
}
