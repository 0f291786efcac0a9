using System.Collections.Concurrent;
using System.Globalization;
using System.Runtime.CompilerServices;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Seabrook.Engine;

/// <summary>A picture. A drawing is turned into pixels only when it is first painted, once for each size it is needed at.</summary>
public sealed class Sprite
{
    private const int LongestSide = 4096;

    /// <summary>How far beyond its last coloured pixel an image is drawn, so that smoothing fades its edge as before.</summary>
    private const int Margin = 1;

    private static readonly ConditionalWeakTable<SKImage, StrongBox<SKRectI>> VisibleParts = new();

    private readonly ConcurrentDictionary<SKSizeI, Lazy<SKImage>> _images = new();
    private readonly Action<SKCanvas> _draw;
    private volatile SKImage? _latest;

    private Sprite(string name, Vector2 size, Action<SKCanvas> draw) => (Name, Size, _draw) = (name, size, draw);

    public string Name { get; }

    /// <summary>Its natural size in pixels of the virtual screen.</summary>
    public Vector2 Size { get; }

    /// <summary>The borders that keep their size when the picture is stretched, if it is nine-slice.</summary>
    public Insets? Slice { get; private init; }

    /// <summary>A backdrop or a figure rather than a piece or an icon: too dear to keep in many sizes.</summary>
    internal bool IsLarge => Size.X * Size.Y > 400 * 400;

    /// <summary>A drawing whose root gives its "width" and "height" and may give a "data-slice".</summary>
    public static Sprite FromSvg(string name, string svg)
    {
        using var reader = XmlReader.Create(new StringReader(svg));
        reader.MoveToContent();
        var size = new Vector2(Number(reader["width"]), Number(reader["height"]));
        var slice = reader["data-slice"]?.Split(' ').Select(Number).ToArray();

        return new Sprite(name, size, canvas =>
        {
            using var drawing = new SKSvg();
            canvas.DrawPicture(drawing.FromSvg(svg));
        })
        {
            Slice = slice is [var left, var top, var right, var bottom] ? new Insets(left, top, right, bottom) : null,
        };

        float Number(string? text) =>
            float.Parse(text ?? throw new FormatException($"The drawing \"{name}\" gives no size."), CultureInfo.InvariantCulture);
    }

    /// <summary>A PNG or JPEG picture, or null when the bytes are neither.</summary>
    public static Sprite? FromEncoded(string name, byte[] bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec is null)
            return null;

        using var bitmap = new SKBitmap(codec.Info.WithAlphaType(SKAlphaType.Premul));
        return codec.GetPixels(bitmap.Info, bitmap.GetPixels()) == SKCodecResult.Success
            ? FromImage(name, SKImage.FromBitmap(bitmap))
            : null;
    }

    public static Sprite FromImage(string name, SKImage image) => new(name, new Vector2(image.Width, image.Height), canvas =>
        canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear)));

    public byte[] ToPng() => Encode(SKEncodedImageFormat.Png);

    public byte[] ToJpeg() => Encode(SKEncodedImageFormat.Jpeg);

    /// <summary>How opaque the picture is at a point given as fractions of its size, from the lower left.</summary>
    public float AlphaAt(Vector2 point)
    {
        var image = ImageAt(1);
        using var pixels = image.PeekPixels();
        var x = Math.Clamp((int)(point.X * image.Width), 0, image.Width - 1);
        var y = Math.Clamp((int)((1 - point.Y) * image.Height), 0, image.Height - 1);
        return pixels.GetPixelAlpha(x, y);
    }

    /// <summary>The picture with so many real pixels to each of its own. Safe to call from any thread.</summary>
    public SKImage ImageAt(float scale) => _images.GetOrAdd(PixelSize(scale), static (size, self) => self.Pending(size), this).Value;

    /// <summary>Like <see cref="ImageAt"/>, but a size that is not ready is made in the background while another one stands in.</summary>
    internal SKImage ImageWithoutWaiting(float scale)
    {
        var size = PixelSize(scale);
        if (_latest is not { } standIn)
            return ImageAt(scale);
        if (_images.TryGetValue(size, out var image))
            return image.IsValueCreated ? image.Value : standIn;

        if (_images.TryAdd(size, Pending(size)))
            ThreadPool.QueueUserWorkItem(static job => job.Sprite.ImageAt(job.Scale), (Sprite: this, Scale: scale), preferLocal: false);
        return standIn;
    }

    /// <summary>The picture at that scale if it has been made, without making it or waiting for it.</summary>
    internal SKImage? ReadyImageAt(float scale) =>
        _images.TryGetValue(PixelSize(scale), out var image) && image.IsValueCreated ? image.Value : null;

    /// <summary>
    /// The part of an image that is worth drawing: all but the clear border around what it shows. A glow's corners or the thin
    /// rim of a board are mostly clear, and blending clear pixels costs as much as any others.
    /// </summary>
    internal static SKRectI VisiblePart(SKImage image) =>
        VisibleParts.TryGetValue(image, out var part) ? part.Value : new SKRectI(0, 0, image.Width, image.Height);

    private static SKRectI FindVisiblePart(SKPixmap pixels)
    {
        var (left, top, right, bottom) = (pixels.Width, pixels.Height, 0, 0);
        var rows = pixels.GetPixelSpan<uint>();
        var width = pixels.RowBytes / sizeof(uint);
        for (var y = 0; y < pixels.Height; y++)
        {
            var row = rows.Slice(y * width, pixels.Width);
            var first = row.IndexOfAnyExcept(0u);
            if (first < 0)
                continue;

            (left, right) = (Math.Min(left, first), Math.Max(right, row.LastIndexOfAnyExcept(0u) + 1));
            (top, bottom) = (Math.Min(top, y), y + 1);
        }

        if (right <= left)
            return SKRectI.Empty;

        var visible = new SKRectI(left - Margin, top - Margin, right + Margin, bottom + Margin);
        visible.Intersect(new SKRectI(0, 0, pixels.Width, pixels.Height));
        return visible;
    }

    private SKSizeI PixelSize(float scale)
    {
        var pixels = Vector2.Round(Size * Math.Min(scale, LongestSide / Math.Max(Size.X, Size.Y)));
        return new SKSizeI(Math.Max(1, (int)pixels.X), Math.Max(1, (int)pixels.Y));
    }

    private Lazy<SKImage> Pending(SKSizeI size) => new(() =>
    {
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        surface.Canvas.Scale(size.Width / Size.X, size.Height / Size.Y);
        _draw(surface.Canvas);

        // A backdrop that is known to be opaque is painted without reading what lies behind it.
        using var pixels = surface.PeekPixels();
        using var opaque = pixels.ComputeIsOpaque() ? pixels.WithAlphaType(SKAlphaType.Opaque) : null;
        var image = opaque is null ? surface.Snapshot() : SKImage.FromPixelCopy(opaque);
        if (opaque is null)
            VisibleParts.AddOrUpdate(image, new StrongBox<SKRectI>(FindVisiblePart(pixels)));
        return _latest = image;
    });

    private byte[] Encode(SKEncodedImageFormat format)
    {
        using var data = ImageAt(1).Encode(format, 90);
        return data.ToArray();
    }
}
