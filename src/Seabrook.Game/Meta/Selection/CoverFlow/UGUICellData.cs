namespace CoverFlow;

/// <summary>The item that a <see cref="UGUICell"/> shows.</summary>
public sealed class UGUICellData
{
    public Color MainColor;
}
