/*
 * Distinct from Ingame.TutorialManager, with which it shares only the short name; MoveNextStep
 * answers false for any code.
 */
namespace Seabrook.Game.Meta;

public sealed class TutorialManager : SceneInstance<TutorialManager>
{
    public bool MoveNextStep(Enum_TutorialCode code) => false;
}
