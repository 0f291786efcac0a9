namespace Seabrook.Game.Theming;

/// <summary>A reward's picture with its amount underneath.</summary>
public sealed class RewardTile : Behaviour
{
    private Image _icon = null!;
    private Label _amount = null!;
    private Node _unlimitedMark = null!;

    /// <summary>A square tile, on a cream plate unless it is to be bare. Without a reward it is hidden until it is given one.</summary>
    public static Node Create(Reward reward = default, float size = 170, bool isBare = false)
    {
        var tile = new RewardTile();
        var node = (isBare ? Ui.Group().Sized(size) : Theme.Plate(size, size)).Named(nameof(RewardTile)).With(tile).With(
            Ui.Picture(null, size * (isBare ? 0.8f : 0.66f)).At(0, size * 0.11f).As(out tile._icon),
            Ui.Picture("icon_infinity", size * 0.36f).At(size * 0.27f, size * 0.33f).As(out tile._unlimitedMark),
            Theme.Number(size: Math.Max(30, size * 0.25f)).Sized(size * 0.94f, size * 0.36f).At(0, size * -0.29f).As(out tile._amount));
        tile.Show(reward);
        return node;
    }

    /// <summary>Shows the reward, or hides the tile when there is none of it.</summary>
    public void Show(Reward reward)
    {
        Node.IsActive = reward.Count != 0;
        _icon.SpriteName = RewardLook.Icon(reward.Id);
        _amount.Text = RewardLook.Amount(reward);
        _unlimitedMark.IsActive = reward.UnlimitedBooster is not null;
    }
}
