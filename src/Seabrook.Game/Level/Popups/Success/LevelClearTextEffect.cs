/*
 * Runs one of two timed shows on the same node. Play chooses by the moves left, each show switches
 * on its own parts, and both end in Finish, which hides them and raises the event. Start it
 * through Play, because the two shows do not activate the node themselves.
 */
namespace Seabrook.Game.Level;

/// <summary>A banner for a cleared level, grander when it was cleared with the very last move. Raises COMPLETE when it has gone.</summary>
public sealed class LevelClearTextEffect : EventDispatcher
{
    private const float Travel = 800;

    public static readonly Template<LevelClearTextEffect> Template = Engine.Template.Of<LevelClearTextEffect>(effect => Theme.Stage(
        Ui.Fill(Color.Black.WithAlpha(0.6f)).Stretched().Hidden().As(out effect.Blocker),
        Theme.Ribbon("Level_Clear", Hue.Leaf, 760).As(out effect.NormalClear),
        Ui.Group(Theme.Rays(1000), Theme.Ribbon("Level_Clear_Last_Move", Hue.Coral, 860), Theme.Confetti()).As(out effect.SuperClear)));

    private Node NormalClear = null!;
    private Node SuperClear = null!;
    private Node Blocker = null!;

    public void Play()
    {
        Node.IsActive = true;
        if (IngameDataStorage.Instance.moveCount.Value <= 0)
            PlaySuperClear();
        else
            PlayNormalClear();
    }

    public void PlayNormalClear()
    {
        NormalClear.IsActive = true;
        Node.LocalPosition = new Vector2(0, Travel);
        // With 0.5 s in, 1 s at rest and 0.5 s out, COMPLETE follows 2 s after the start.
        Tween.Sequence().Append(Node.LocalMoveYTo(0, 0.5f)).AppendInterval(1).Append(Node.LocalMoveYTo(-Travel, 0.5f)).OnComplete(Finish);
    }

    public void PlaySuperClear()
    {
        Blocker.IsActive = SuperClear.IsActive = true;
        Node.LocalPosition = Vector2.Zero;
        After(2.5f, Finish);
    }

    protected override void Awake() => NormalClear.IsActive = SuperClear.IsActive = false;

    private void Finish()
    {
        // Hidden before the event goes out, so that a listener that plays the banner again is not
        // undone here.
        Node.IsActive = NormalClear.IsActive = SuperClear.IsActive = Blocker.IsActive = false;
        DispatchEvent(COMPLETE);
    }
}
