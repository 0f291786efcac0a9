/*
 * Passes the level's start and the opening animation to both panels, and its finish to the left
 * one, the only one with something to end. It also holds the cheat button and panel, which stay
 * only under the Dev setting.
 */
namespace Seabrook.Game.Level;

/// <summary>The HUD of the board scene: the level's standing on the left, the items on the right.</summary>
public sealed partial class UIIngameMain : Behaviour
{
    private UIIngameTopController _uiTopController = null!;
    private UIIngameBottomController _uiBottomController = null!;
    private Button _btnCheat = null!;
    private IngameCheat _cheat = null!;

    public UIIngameTopController Top => _uiTopController;

    public UIIngameBottomController Bottom => _uiBottomController;

    public void LevelStart()
    {
        _uiTopController.LevelStart();
        _uiBottomController.LevelStart();
    }

    public void LevelFinish() => _uiTopController.LevelFinish();

    public void ShowAni()
    {
        _uiTopController.ShowTween();
        _uiBottomController.ShowTween();
    }

    /// <summary>
    /// Does nothing once Start has removed the panel.
    /// </summary>
    public void ShowCheat() => _cheat.OrNull()?.Node.IsActive = true;

    protected override void Start()
    {
        if (GameSettings.Current.Dev)
            return;

        _btnCheat.Node.Hidden().Destroy();
        _cheat.Node.Hidden().Destroy();
    }
}
