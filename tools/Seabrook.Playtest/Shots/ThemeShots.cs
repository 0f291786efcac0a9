/*
 * Lays the theme's controls out in one dialog over a background picture, so that they can be
 * compared side by side. Each helper builds one group, and ThemeKit stacks the five in a column in
 * the order of its arguments. The values are fixed samples; states such as on or disabled are set
 * through Configure, since nothing is tapped before the picture.
 */
using Seabrook.Game.Server;
using Seabrook.Game.Theming;

namespace Seabrook.Playtest;

/// <summary>The theme's kit on one page, for whoever lays out a screen or changes the art.</summary>
public static class ThemeShots
{
    [Shot]
    public static void ThemeKit(GameSession session)
    {
        Ui.Screen("Kit", layer: null, order: 0,
            Ui.Picture("entry_view_day"),
            Theme.Dialog("Level_Entry", () => { }, Ui.Column(26, Buttons(), Switches(), Gauges(), Rewards(), Words()))).AddToScene();
        session.Run(0.5f);
    }

    /// <summary>
    /// PriceButton hands out its price label, which the lambda fills with 120. That works in one
    /// expression because the out value is assigned before Configure is called on the result. The
    /// last button is disabled to show that state.
    /// </summary>
    private static Node Buttons() => Ui.Row(16,
        Theme.PrimaryButton("Common_Play", null, 260),
        Theme.SecondaryButton("Common_Cancel", null, 260),
        Theme.AdButton("Common_Watch", null, 320),
        Theme.PriceButton(out var price, null, "Common_Buy").Configure<Button>(_ => price.SetNumber(120)),
        Theme.PrimaryButton("Common_Claim", null, 260).Configure<Button>(button => button.Interactable = false));

    /// <summary>
    /// The second switch and the first tab are turned on, while their twins stay as created, so
    /// both states can be seen.
    /// </summary>
    private static Node Switches() => Ui.Row(24,
        Theme.RoundButton("glyph_gear", null),
        Theme.RoundButton("glyph_home", null, Hue.Coral),
        Theme.Switch(null),
        Theme.Switch(null).Configure<Toggle>(toggle => toggle.IsOn = true),
        Theme.Checkbox(null).Configure<Toggle>(toggle => toggle.IsOn = true),
        Theme.Tab("Common_Sound", null, 220).Configure<Toggle>(toggle => toggle.IsOn = true),
        Theme.Tab("Common_Music", null, 220),
        Theme.Slider(300, null).Configure<Slider>(slider => slider.Value = 0.4f));

    /// <summary>
    /// 5399 is 3600 + 29 × 60 + 59, so the countdown gets 1 hour, 29 minutes and 59 seconds and has
    /// something to show in each part.
    /// </summary>
    private static Node Gauges() => Ui.Row(48,
        Theme.Counter("icon_coin", "12450"),
        Theme.Counter("icon_jewel", "85", () => { }),
        Theme.Countdown(TimeText.HourMinSec(5399)),
        Theme.ProgressBar(300).Configure<Slider>(bar => bar.Value = 0.7f),
        Theme.Badge("3"),
        Theme.Badge("120", Hue.Sea));

    private static Node Rewards() => Theme.Well(Ui.Row(12,
        RewardTile.Create(new Reward(EnumRewardItem.Gold, 500)),
        RewardTile.Create(new Reward(EnumRewardItem.Tap_any_item_to_remove_it, 2)),
        RewardTile.Create(new Reward(EnumRewardItem.Tap_any_item_to_remove_row, 1)),
        RewardTile.Create(new Reward(EnumRewardItem.Unlimit_TNT_1800, 1800)),
        RewardTile.Create(new Reward(EnumRewardItem.Unlimit_Life_7200, 7200)),
        RewardTile.Create(new Reward(EnumRewardItem.Wild, 3), isBare: true),
        Theme.Seal("40%")), padding: 16);

    /// <summary>
    /// Bubble takes a node rather than a text, so its sample wraps a Body of width 240.
    /// </summary>
    private static Node Words() => Ui.Row(40,
        Theme.Heading("Exit_Title"),
        Theme.Caption("Common_Loading"),
        Theme.Tag("Common_Free"),
        Theme.Bubble(Theme.Body("Error_Title", 240)));
}
