namespace Seabrook.Game.Level;

/// <summary>The banner that sweeps over the board when five moves are left.</summary>
internal static class FewMovesAlert
{
    public static readonly Template Template = new(nameof(FewMovesAlert), () =>
    {
        var banner = Theme.Ribbon("Ingame_Five_Moves_Left", Hue.Coral, width: 760).Untouchable();
        return banner.With(Animator.Playing(new Clip("Sweep", 2)
            .MoveX(banner, (0, -700), (0.35f, 0, Ease.OutBack), (1.6f, 0), (1.95f, 700, Ease.InBack))
            .Fade(banner, (0, 0), (0.2f, 1), (1.75f, 1), (1.95f, 0))));
    });
}
