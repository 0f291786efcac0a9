/*
 * Briefs the player on the current level and starts it when play is tapped. Both templates go
 * through TutoredLayout, which lays the booster tutorial over the shared briefing.
 */
namespace Seabrook.Game.Level;

/// <summary>Starts the player's current level.</summary>
public sealed class LevelStartPopup : LevelStartPopupBase
{
    public static readonly Template Template = Template.Of<LevelStartPopup>(popup => popup.TutoredLayout(isHard: false));
    public static readonly Template HardTemplate = Template.Of<LevelStartPopup>(popup => popup.TutoredLayout(isHard: true));

    private static int CurrentLevel => DataManager.UserInfo.GetCurrentGameLevel();

    public override void OnStartLevel()
    {
        Close();
        TutorialManager.InstanceOrNull?.MoveNextStep(Enum_TutorialCode.FirstSlot);
        StartLevel(CurrentLevel, beforeLeaving: () =>
        {
            if (PeriodEpisodeSystem.HasInstance)
                PeriodEpisodeSystem.Instance.ClearAction();
            VexlorAnalyticsManagerWrapper.Instance.LogLevelStart(CurrentLevel, false);
        });
    }

    protected override LevelData? ChooseLevel() => DataManager.LevelData.GetLevelData(CurrentLevel);

    /// <summary>
    /// The loss is shown only when the streak has no gifts to show. Playing it also clears it, so
    /// it appears once.
    /// </summary>
    protected override void PlayCharacter()
    {
        if (!briefing.PartyTimeCharacter.PlayOnHasBooster())
            briefing.PartyTimeCharacter.PlayOnLossBooster();
    }

    /// <summary>
    /// Layout runs before the argument of With is evaluated, and has to, since the tutorial takes
    /// its toggles and readable nodes from the finished briefing.
    /// </summary>
    private Node TutoredLayout(bool isHard) => Layout(new LevelBriefing.Look(isHard))
        .With(BoosterTutorialView.Create(briefing.Boosters, briefing.Readable));
}
