using Seabrook.Game.Platform;

namespace Seabrook.Playtest;

// What a player can see and reach.
public sealed partial class GameSession
{
    /// <summary>The platform's sheet or advert that covers the game, if any.</summary>
    public PlatformOverlay? Overlay => PlatformOverlay.IsAnyOpen ? World.Objects.All<PlatformOverlay>().LastOrDefault() : null;

    /// <summary>The driver of the board that is on screen, if any.</summary>
    public GameManager? Board => World.Scenes.ActiveScene == nameof(EnumSceneNames.Ingame_LandScape) ? GameManager.Instance.OrNull() : null;

    /// <summary>Whether a tap on the middle of a node would reach it: it is on screen, and nothing lies over it.</summary>
    public bool CanTap(Node node) => node.IsActiveInWorld
        && ScreenCenterOf(node) is { X: >= 0 and <= Screen.Width, Y: >= 0 and <= Screen.Height } center
        && World.Pointer.ClickTargetAt(center) == node;

    /// <summary>The controls that a tap would work now: under a node, or anywhere.</summary>
    public List<Control> ControlsInReach(Node? within = null) =>
        [.. (within?.AllBelow<Control>(includeInactive: false) ?? World.Objects.All<Control>())
            .Where(control => control.IsUsable && CanTap(control.Node))];

    /// <summary>The coins that the lobby's top bar shows, and whether it shows unlimited lives.</summary>
    public static (string Coins, bool IsUnlimited) TopBar()
    {
        var bar = UITopUIGroupInfo.Instance.Node;
        var coins = bar.SelfAndDescendants().First(node => node.Name == "CoinCollectEffectTarget").Parent!.AllBelow<Label>().Single();
        return (coins.Text, bar.AllBelow<Image>(includeInactive: false).Any(image => image.SpriteName == "icon_unlimited_life"));
    }
}
