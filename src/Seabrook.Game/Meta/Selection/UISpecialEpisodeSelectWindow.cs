namespace Seabrook.Game.Meta;

/// <summary>The episode window of the period event. It opens on the current special episode.</summary>
public sealed class UISpecialEpisodeSelectWindow : UIEpisodeSelectWindow
{
    public static new readonly Template<UISpecialEpisodeSelectWindow> Template = Engine.Template.Of<UISpecialEpisodeSelectWindow>(window =>
        window.Layout("entry_view_dusk", "Episode_Window_Special_Title", new UISpecialEpisodeSelectCell()));

    protected override int OpeningIndex => DataManager.SpecialEpisodeProgress.GetCurrentEpisodeIndex();
}
