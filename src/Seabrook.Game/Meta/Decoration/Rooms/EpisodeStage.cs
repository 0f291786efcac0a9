namespace Seabrook.Game.Meta;

/// <summary>The parts of the lobby that the career and the special container take turns to use.</summary>
/// <param name="mainBG">The empty room.</param>
/// <param name="epClearEffectObjects">What must stay in front of the slots' panels.</param>
public sealed record EpisodeStage(
    Image mainBG,
    UIEpisodeView View,
    UIEpisodeClearEffect episodeClearEffect,
    Node[] epClearEffectObjects,
    UICutscene uiCutscene,
    UIBluePrintEffect bluePrintEffect,
    UIEpisodeWindowBroker uiEpisodeWindowBroker,
    EpisodeScreenShotCapture screenShotCapture);
