namespace Seabrook.Game.Framework;

/// <summary>A panel that opens and closes.</summary>
public abstract class UIObjectBase : UIObject
{
    protected TLog myLog => field ??= new TLog(GetType().Name, true);

    public abstract void UIOpen();

    public abstract void UIClose();
}
