namespace Vexlor.Util;

/// <summary>Keeps its full-screen panel clear of notches and rounded corners.</summary>
public class SafeArea : Behaviour
{
    private SafeAreaImplement Implementation => field ??= new SafeAreaImplement(Node);

    public virtual void UpdateSafeArea() => Implementation.UpdateSafeArea();

    protected override void Awake() => UpdateSafeArea();

    protected override void Update() => Implementation.Update();
}
