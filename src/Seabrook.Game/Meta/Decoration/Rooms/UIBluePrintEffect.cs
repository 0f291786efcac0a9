namespace Seabrook.Game.Meta;

/// <summary>Turns the room's blueprint over the screen like a page, from the top right, and turns it back a moment later.</summary>
public sealed class UIBluePrintEffect : UIObjectBase
{
    private const float OpeningSeconds = 2;
    private const float ShownSeconds = 4;
    private const float ClosingSeconds = 1;

    /// <summary>Where the page's corner waits: twice as far out as the fold, which must lie off the screen.</summary>
    private static readonly Vector2 _originPos = Screen.Size * 2.05f;

    public static readonly Template<UIBluePrintEffect> Template = Engine.Template.Of<UIBluePrintEffect>(view =>
        Ui.Screen("Blueprint", null, LobbyOrder.Blueprint,
            Ui.Fill(Color.Clear).Stretched().OnClick(view.UIClose),
            Ui.Group(
                Theme.Stage(Ui.Picture(null).Sized(Screen.Width, UIEpisodeView.RoomHeight).As(out view.imageBack)
                        .With(Ui.Group().As(out view._furniture)))
                    .Pivoted(Anchors.BottomLeft).As(out view._Back),
                Ui.Panel("blueprint_reverse").Sized(Screen.Width, Screen.Height).Pivoted(Anchors.TopLeft).As(out view._Front),
                Ui.Panel("blueprint_fold").Sized(200, 4600).Pivoted(Anchors.Left).As(out view._GradOutter))
                .Sized(9000).Pivoted(Anchors.Bottom).Masked().Untouchable().As(out view._BackMask)).Hidden());

    private Node _Front = null!;
    private Node _Back = null!;
    private Node _GradOutter = null!;
    private Node _BackMask = null!;
    private Image imageBack = null!;
    private Node _furniture = null!;
    private EpisodeData? _episode;
    private Vector2 _corner = _originPos;
    private Tween? _turn;
    private IDisposable? _scheduledClose;

    public void SetImage(string front) => imageBack.SpriteName = front;

    /// <summary>The room whose plan the page shows, drawn when the page opens with the player's own choices.</summary>
    public void SetRoom(EpisodeData? episode) => _episode = episode;

    /// <summary>What the page shows of each slot: the player's choice, and for a slot still to furnish its first variant.</summary>
    public static IEnumerable<(string Sprite, Vector2 Position)> PlannedPictures(EpisodeData episode) => episode.listDecorationSlots
        .Where(slot => !slot.IsDemolitionSlot())
        .OrderBy(slot => slot.layerPriority)
        .Select(slot => (Sprite: slot.GetSlotDecorationImage(Math.Max(slot.CurrnetSelectedItemIdx, 0)), Position: slot.iconPos))
        .Where(picture => picture.Sprite is not null)
        .Select(picture => (picture.Sprite!, picture.Position));

    public override void UIOpen()
    {
        DrawRoom();
        Node.IsActive = true;
        TurnTo(Vector2.Zero, OpeningSeconds);
        RegisterCloseButtonEvent(UIClose);
        _scheduledClose?.Dispose();
        _scheduledClose = After(ShownSeconds, UIClose);
        UILobbyMain.Instance.HideObjects(isConfirmItem: false);
    }

    public override void UIClose()
    {
        if (_scheduledClose is null)
            return;

        _scheduledClose.Dispose();
        _scheduledClose = null;
        RemoveCloseButtonEvent();
        TurnTo(_originPos, ClosingSeconds).OnComplete(() =>
        {
            Node.IsActive = false;
            UILobbyMain.Instance.ShowObjects(isFirstInLobby: false);
        });
    }

    // The fold lies halfway between the screen's corner and the page's, square to the line that joins them.
    protected override void LateUpdate()
    {
        if (_corner.Angle() is > 0 and < 90 and var angle)
            _BackMask.Rotation = angle - 90;

        var fold = _BackMask.Rotation;
        _BackMask.Position = _corner / 2;
        (_Front.Position, _Front.Rotation) = (_corner, 2 * fold);
        (_GradOutter.Position, _GradOutter.Rotation) = (_BackMask.Position, fold + 90);
        (_Back.Position, _Back.Rotation) = (Vector2.Zero, 0);
    }

    // The room in the blue of the plan, over the plan's paper.
    private void DrawRoom()
    {
        foreach (var child in _furniture.Children.ToList())
            child.DestroyNow();
        if (_episode is null)
            return;

        var ink = new Color(0.42f, 0.62f, 1f);
        foreach (var (sprite, position) in PlannedPictures(_episode).Prepend((_episode.spriteMainBG, Vector2.Zero)))
        {
            var image = Ui.Picture(sprite).As(out Image drawn);
            drawn.Color = ink;
            drawn.SetNativeSize();
            _furniture.With(image.At(position));
        }
    }

    private Tween TurnTo(Vector2 corner, float seconds)
    {
        var from = _corner;
        _turn?.Kill();
        return _turn = Tween.Number(0, 1, seconds, progress => _corner = Vector2.Lerp(from, corner, progress), this);
    }
}
