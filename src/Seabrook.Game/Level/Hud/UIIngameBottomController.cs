namespace Seabrook.Game.Level;

/// <summary>The bar of hard items, with the pause button.</summary>
public sealed partial class UIIngameBottomController : HudBar
{
    public UIHardItem[] uIHardItems = [];
    public Node btnPause = null!;

    public void LevelStart()
    {
        foreach (var item in uIHardItems)
            item.LevelStart();
    }

    /// <summary>The buttons' subscriptions end with the scene, so there is nothing to undo.</summary>
    public void LevelFinish()
    {
    }

    /// <summary>Pausing is the <see cref="GameManager"/>'s decision; the button goes straight to it.</summary>
    public void BtnPauseHandler()
    {
    }
}
