using SkiaSharp;

namespace Seabrook.Engine;

/// <summary>
/// Gathers the small images in use on one texture. A blast throws a thousand particles of a dozen kinds; from one texture they are a
/// single draw call, from a dozen they are hundreds.
/// </summary>
internal sealed class TextureAtlas(GRRecordingContext graphics) : IDisposable
{
    private const int Side = 2048;
    private const int LargestMember = 192;

    /// <summary>The share of the page's height that members prepared ahead may fill.</summary>
    private const float PreparedShare = 0.75f;

    /// <summary>Each member's edge is repeated this far outward, so that smoothing never reaches into a neighbour.</summary>
    private const int Gutter = 1;

    private readonly SKSurface _page = SKSurface.Create(graphics, budgeted: false, new SKImageInfo(Side, Side));
    private readonly SKPaint _replace = new() { BlendMode = SKBlendMode.Src };
    private readonly Dictionary<SKImage, SKRect> _places = new(ReferenceEqualityComparer.Instance);
    private readonly HashSet<SKImage> _newcomers = new(ReferenceEqualityComparer.Instance);
    private SKImage? _texture;
    private SKPointI _next;
    private int _shelfHeight;

    /// <summary>Where to draw an image from: the atlas if it is there, else the image itself, which then joins for the next frame.</summary>
    public (SKImage Texture, SKRect Area) Locate(SKImage image)
    {
        if (_texture is not null && _places.TryGetValue(image, out var place))
            return (_texture, place);

        if (Math.Max(image.Width, image.Height) <= LargestMember)
            _newcomers.Add(image);
        return (image, SKRect.Create(image.Width, image.Height));
    }

    /// <summary>
    /// Whether a picture prepared ahead may join without crowding the page. Prepared members keep to the lower part of it, so that
    /// what nobody foresaw still finds room and the page never fills and starts over.
    /// </summary>
    public bool HasRoomFor(SKImage image)
    {
        if (_places.ContainsKey(image) || _newcomers.Contains(image))
            return true;
        if (Math.Max(image.Width, image.Height) > LargestMember)
            return false;

        var size = new SKSizeI(image.Width + (2 * Gutter), image.Height + (2 * Gutter));
        var top = _next.X + size.Width > Side ? _next.Y + _shelfHeight : _next.Y;

        // Newcomers of the same frame are not placed yet: a shelf's height is left for them.
        return top + size.Height + LargestMember + (2 * Gutter) <= Side * PreparedShare;
    }

    /// <summary>Makes a picture a member at the next update, before anything has drawn it.</summary>
    public void Join(SKImage image)
    {
        if (!_places.ContainsKey(image) && Math.Max(image.Width, image.Height) <= LargestMember)
            _newcomers.Add(image);
    }

    /// <summary>Takes in the newcomers. To be called between frames, while nothing is being drawn from the atlas.</summary>
    public void Update()
    {
        if (_newcomers.Count == 0)
            return;

        // Drawing on the page while a snapshot of it lives would copy the whole page first.
        _texture?.Dispose();
        foreach (var image in _newcomers.OrderByDescending(image => image.Height))
            Add(image);
        _newcomers.Clear();
        _texture = _page.Snapshot();
    }

    public void Dispose()
    {
        _texture?.Dispose();
        _page.Dispose();
        _replace.Dispose();
    }

    private void Add(SKImage image)
    {
        var size = new SKSizeI(image.Width + (2 * Gutter), image.Height + (2 * Gutter));
        if (_next.X + size.Width > Side)
            (_next, _shelfHeight) = (new SKPointI(0, _next.Y + _shelfHeight), 0);

        // A full page starts over; whatever is still on screen joins again.
        if (_next.Y + size.Height > Side)
        {
            _places.Clear();
            (_next, _shelfHeight) = (SKPointI.Empty, 0);
        }

        var place = _places[image] = SKRect.Create(_next.X + Gutter, _next.Y + Gutter, image.Width, image.Height);
        _page.Canvas.DrawImage(image, SKRect.Inflate(place, Gutter, Gutter), SKSamplingOptions.Default, _replace);
        _page.Canvas.DrawImage(image, place, SKSamplingOptions.Default, _replace);
        _next.X += size.Width;
        _shelfHeight = Math.Max(_shelfHeight, size.Height);
    }
}
