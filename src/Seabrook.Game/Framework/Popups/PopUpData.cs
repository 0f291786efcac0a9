namespace Seabrook.Game.Framework;

/// <summary>A kind of popup together with the values to open it with.</summary>
public struct PopUpData
{
    public string type;

    private List<object?>? parameters;

    public void addParams(object? data) => (parameters ??= []).Add(data);

    public readonly object? getParams(int index) => (parameters ?? [])[index];

    public void destroy()
    {
        parameters?.Clear();
        parameters = null;
        type = "";
    }
}
