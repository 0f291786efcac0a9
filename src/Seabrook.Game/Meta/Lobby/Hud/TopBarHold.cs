namespace Seabrook.Game.Meta;

/// <summary>
/// A popup's hold on the top bar, which it keeps in front of itself. The lobby's buttons are off meanwhile, so a popup must also let
/// go when it is destroyed: one that is swept away never gets to close.
/// </summary>
public sealed class TopBarHold
{
    private bool _isHeld;

    public void Raise()
    {
        _isHeld = true;
        UITopUIGroupInfo.TopUI_UpFront();
    }

    public void Lower()
    {
        if (_isHeld)
            UITopUIGroupInfo.TopUI_Restore();
        _isHeld = false;
    }
}
