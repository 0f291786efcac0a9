namespace Vexlor.Util;

/// <summary>Anchors a panel to the safe area, and again whenever the screen's size changes.</summary>
public sealed class SafeAreaImplement(Node panel)
{
    private Vector2 _fittedScreenSize;

    public bool IsScreenSame() => _fittedScreenSize == Screen.Size;

    public void Update()
    {
        if (IsScreenSame())
            return;

        UpdateScreenSize();
        UpdateSafeArea();
    }

    public void UpdateScreenSize() => _fittedScreenSize = Screen.Size;

    public void UpdateSafeArea()
    {
        panel.AnchorMin = Screen.SafeArea.Min / Screen.Size;
        panel.AnchorMax = Screen.SafeArea.Max / Screen.Size;
    }
}
