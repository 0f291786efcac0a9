namespace Seabrook.Game.Ads;

/// <summary>Opens the debug tool in a scene that has no host, and again after it was closed.</summary>
public sealed class DebugToolLauncher : Behaviour
{
    public static readonly Template<DebugToolLauncher> Template = Engine.Template.Of<DebugToolLauncher>(launcher =>
        Ui.Screen("Launcher", layer: null, order: 0,
            Ui.Picture("entry_view_day"),
            Theme.PrimaryButton("Promotion_Debugger", launcher.Open)));

    private readonly CrossPromotionDataController _dataController = new(SampleCode.GetSdkKey(), debugMode: true);

    protected override void Start() => Open();

    private void Open() => _dataController.OpenDebugger(_dataController.GetAdKey(), _dataController.GetAdKey());
}
