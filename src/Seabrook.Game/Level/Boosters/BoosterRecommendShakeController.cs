/*
 * Builds the row of start booster toggles and, every three seconds, considers shaking one of them.
 * CreateRow hands the controller its toggles and attaches it to the row; Start then sets the timer
 * that calls Recommend.
 */
namespace Seabrook.Game.Level;

/// <summary>Now and then shakes a toggle at a player who is about to risk their last life without a booster.</summary>
public sealed class BoosterRecommendShakeController : Behaviour
{
    private const float SecondsBetweenShakes = 3;

    public IReadOnlyList<UIBooster> UiBoosters { get; private init; } = [];

    /// <summary>The three toggles side by side.</summary>
    public static Node CreateRow(out BoosterRecommendShakeController controller)
    {
        var row = Ui.Row(gap: 56,
            UIBooster.Create(BOOSTER_IID.ROCKET, partyTimeStep: 1, Enum_Ingame_TutorialCode.Rocket),
            UIBooster.Create(BOOSTER_IID.TNT, partyTimeStep: 2, Enum_Ingame_TutorialCode.TNT),
            UIBooster.Create(BOOSTER_IID.WILD, partyTimeStep: 3, Enum_Ingame_TutorialCode.Wild));
        controller = new BoosterRecommendShakeController { UiBoosters = [.. row.AllBelow<UIBooster>()] };
        return row.With(controller);
    }

    protected override void Start() => Timers.Every(SecondsBetweenShakes, Recommend, this);

    private void Recommend()
    {
        // One toggle switched on is enough to stop the shaking, as is having any number of lives
        // but one.
        if (DataManager.UserInfo.lifeData.life_count != 1
            || DataManager.UserInfo.GetCurrentGameLevel() < GameOptionInfo.recommend_ingameitem_level
            || UiBoosters.Any(toggle => toggle.IsOn))
        {
            return;
        }

        // With no booster in stock, fullest is null and matches no toggle, so a random one is
        // shaken instead.
        var fullest = BoosterStock.Fullest(_ => true);
        (UiBoosters.FirstOrDefault(toggle => toggle.iid == fullest) ?? Rng.Pick(UiBoosters)).Shake();
    }
}
