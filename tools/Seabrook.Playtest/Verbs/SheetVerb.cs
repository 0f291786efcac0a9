/*
 * Lays out a folder's sprites in a grid, each with its name below, and writes the sheet as a PNG.
 * Run works out the grid first, as the surface's size depends on it, then draws cell by cell.
 */
using System.CommandLine;
using SkiaSharp;

namespace Seabrook.Playtest;

/// <summary>Paints a contact sheet, for judging drawings side by side.</summary>
internal static class SheetVerb
{
    private const int CaptionHeight = 22;

    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("folder") { Description = "A folder of drawings." }.AcceptExistingOnly();
        var file = new Option<FileInfo>("--out") { Description = "The picture to write.", Required = true };
        var cell = new Option<int>("--cell") { Description = "The size of each drawing.", DefaultValueFactory = _ => 150 };

        var verb = new Command("sheet", "Paints all the sprites of a folder on one sheet.") { folder, file, cell };
        verb.SetAction(given =>
            Run(SpriteSet.FromFolder(given.GetRequiredValue(folder).FullName), given.GetRequiredValue(file), given.GetValue(cell)));
        return verb;
    }

    private static void Run(SpriteSet set, FileInfo file, int cell)
    {
        var sprites = set.Names.Select(set.Find).OfType<Sprite>().ToArray();
        // The default cell of 150 gives a pitch of 160 by 182, with gaps of 10 and room for the
        // caption.
        var pitch = new SKSizeI(cell + 10, cell + CaptionHeight + 10);
        // At least one column, even for a cell wider than the screen, as the column count is a
        // divisor below.
        var columns = Math.Max(1, Screen.Width / pitch.Width);
        // The extra row takes the remainder: 25 sprites in 10 columns need 2 + 1 rows. It also
        // gives an empty folder a sheet with some height.
        using var surface = SKSurface.Create(new SKImageInfo(columns * pitch.Width, ((sprites.Length / columns) + 1) * pitch.Height));
        using var font = new SKFont(SKTypeface.FromFile(Path.Combine(FolderSet.Assets, "fonts", "Fredoka-SemiBold.ttf")), 14);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };

        surface.Canvas.Clear(SKColors.SlateGray);
        foreach (var (index, sprite) in sprites.Index())
        {
            var image = sprite.ImageAt(cell / Math.Max(sprite.Size.X, sprite.Size.Y));
            // Here x is the middle of the column and y the top of the drawing. With 10 columns and
            // the default cell, index 12 is column 2 of row 1, so x is 400 and y is 187.
            var (x, y) = ((index % columns * pitch.Width) + (pitch.Width / 2), (index / columns * pitch.Height) + 5);
            surface.Canvas.DrawImage(image, x - (image.Width / 2), y + ((cell - image.Height) / 2), SKSamplingOptions.Default);
            surface.Canvas.DrawText(sprite.Name, x, y + cell + 16, SKTextAlign.Center, font, ink);
        }

        File.WriteAllBytes(file.FullName, Sprite.FromImage("Sheet", surface.Snapshot()).ToPng());
    }
}
