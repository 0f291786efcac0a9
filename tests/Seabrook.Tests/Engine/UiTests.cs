/*
 * Builds small screens in a GameSession, acts on them as a player would with taps, drags and keys,
 * and compares what was recorded in _clicks. Other tests measure the layout of texts and lists, or
 * paint the world and inspect the pixels. Nodes have to be added to the scene before input can
 * reach them, and positions are given with y pointing up from the centre.
 */
using SkiaSharp;

namespace Seabrook.Tests;

public sealed class UiTests : IDisposable
{
    private readonly GameSession _session = new();
    private readonly List<string> _clicks = [];

    public void Dispose() => _session.Dispose();

    [Fact]
    public void A_click_goes_to_the_frontmost_thing_and_only_if_released_on_it()
    {
        var cover = Ui.Fill(Color.Clear).Stretched().Hidden();
        // Sorted(1) puts this button in front of the cover, although the cover comes later among
        // the children.
        var lifted = Button("lifted").At(400, 0).Sorted(1);
        Ui.Screen("Screen", null, 0, Button("back"), Button("front").As(out Button front), lifted, cover).AddToScene();

        _session.Tap(Screen.Center);
        // The press lands on the front button but the release does not, so neither counts as a
        // click.
        _session.Drag(Screen.Center, Vector2.Zero);
        front.Interactable = false;
        // A button that is not interactable still takes the tap and does nothing with it; "back"
        // must not receive it.
        _session.Tap(Screen.Center);
        (front.Interactable, cover.IsActive) = (true, true);
        // The cover is now active and, though fully clear, takes this tap. That leaves one click
        // for "front" in the whole test.
        _session.Tap(Screen.Center);
        _session.Tap(lifted);

        Assert.Equal(["front", "lifted"], _clicks);
    }

    [Theory]
    [InlineData("shown", false)]
    [InlineData("untouchable", true)]
    [InlineData("faded", true)]
    [InlineData("glowing", true)]
    [InlineData("at its clear corner", true)]
    public void A_picture_in_front_of_a_button_takes_the_clicks_that_land_where_it_is_seen(string picture, bool passes)
    {
        var pill = Ui.Picture("pill").Sized(400, 120);
        _ = picture switch
        {
            "untouchable" => pill.Untouchable(),
            "faded" => pill.Faded(0.3f),
            "glowing" => pill.Configure<Image>(image => image.IsAdditive = true),
            _ => pill,
        };
        Ui.Screen("Screen", null, 0, Button("behind").Sized(500, 200), pill).AddToScene();

        // The picture reaches 200 to each side and 60 up and down, so this point lies 2 units
        // inside its corner, where the rounded pill is clear. It is still well within the 500 by
        // 200 button behind.
        _session.Tap(Screen.Center + (picture == "at its clear corner" ? new Vector2(-198, 58) : Vector2.Zero));

        Assert.Equal(passes ? ["behind"] : [], _clicks);
    }

    [Fact]
    public void A_button_takes_a_click_on_its_face_not_on_its_shadow_and_keeps_a_press_as_its_face_squashes()
    {
        var button = Theme.PrimaryButton("Common_OK", () => _clicks.Add("OK"));
        Ui.Screen("Screen", null, 0, Button("behind").Sized(600, 300), button).AddToScene();
        // Both points are measured up from the button's lower edge: 4 units up is still shadow, 13
        // units up is already the face.
        var shadow = button.ToWorld(new Vector2(0, button.Rect.Min.Y + 4));
        var faceFoot = button.ToWorld(new Vector2(0, button.Rect.Min.Y + 13));

        _session.Tap(shadow);
        _session.World.Input.PressPointer(faceFoot);
        // Holding the press gives the face time to squash. The release at the same point must
        // still count, even if the face has drawn back from it.
        _session.Run(0.2f);
        _session.World.Input.ReleasePointer(faceFoot);
        _session.Run(0.1f);

        Assert.Equal(["behind", "OK"], _clicks);
    }

    // The count on a lobby button's corner lies beyond its round plate; a neighbour's count must still not take the button's clicks.
    [Theory]
    [InlineData("on its count", true)]
    [InlineData("beside its plate, where no count is", false)]
    [InlineData("on its count, while it is held back", false)]
    public void A_button_takes_a_click_on_the_count_that_it_wears(string where, bool isClicked)
    {
        var icon = LobbyIcon.Create("icon_ad", "Daily_Ad_Button", () => _clicks.Add("icon"))
            .With(Theme.Badge("3").At(56, 56).As(out var badge));
        Ui.Screen("Screen", null, 0, Button("behind").Sized(600, 400), icon).AddToScene();
        var point = badge.ToWorld(new Vector2(12, 8));
        if (where.StartsWith("beside", StringComparison.Ordinal))
            point = icon.ToWorld(new Vector2(-76, 68));
        if (where.EndsWith("held back", StringComparison.Ordinal))
            icon.Get<Button>().Interactable = false;

        // Contains is true in all three cases, even beside the plate, where the click goes to the
        // button behind. The bounds alone therefore do not decide who is clicked.
        Assert.True(icon.Contains(point));
        _session.Tap(point);

        // Held back, the icon still keeps the click from the button behind, so nothing at all is
        // recorded.
        Assert.Equal(isClicked ? ["icon"] : where.StartsWith("beside", StringComparison.Ordinal) ? ["behind"] : [], _clicks);
    }

    [Fact]
    public void A_list_holds_only_the_rows_in_view_and_dragging_it_clicks_none()
    {
        var list = Ui.List(new Template("Row", () => Button("row").Sized(300, 100)), rowPitch: 100).Sized(300, 250);
        Ui.Screen("Screen", null, 0, list).AddToScene();
        var rows = list.Get<RecyclingList>();
        rows.Show(1000, (row, index) => row.Name = $"{index}");

        // The view ends 125 below the centre, but with the list at its top the third row reaches
        // down to 175. A tap at 150 lands on the part that is cut off and must click nothing.
        _session.Tap(Screen.Center - new Vector2(0, 150));
        _session.Drag(Screen.Center, Screen.Center + new Vector2(0, 400));
        // Gives the list time to come to rest after the drag. By then row 0 is out of view, and
        // RowAt returns null for a row that is not held.
        _session.Run(5);
        Assert.Empty(_clicks);
        Assert.Null(rows.RowAt(0));

        rows.View.NormalizedOffset = 1;
        Assert.Equal("999", rows.RowAt(999)?.Name);
        // A view 250 high touches three rows of 100, or four when it starts near the end of one,
        // so the list keeps that many nodes for its 1000 entries.
        Assert.InRange(rows.View.Content.Children.Count, 3, 4);
    }

    [Fact]
    public void A_column_follows_its_text_and_a_boxed_text_shrinks_instead()
    {
        var style = new TextStyle(40, Color.Black);
        // A height of 0 lets the first label grow with its text, while the second is held to 50.
        // One line of 40, the gap of 10 and the box of 50 make the 100 expected below.
        var column = Ui.Column(10, Ui.Label("One", style).Sized(200, 0).As(out Label free), Ui.Label("One", style).Sized(200, 50)
            .As(out Label boxed));
        Ui.Screen("Screen", null, 0, column).AddToScene();
        Assert.Equal(100, column.Size.Y, tolerance: 0.1f);

        free.Text = boxed.Text = "A good many more words, 한글 too";
        // The layout follows the new text only after a step. A column above 180 means that the
        // free label has grown past 120, which is at least three lines.
        _session.World.Step();
        Assert.True(column.Size.Y > 180);
        Assert.Equal(40, free.FittedSize);
        Assert.True(boxed.FittedSize < 40 && boxed.TextSize.X <= 200.5f && boxed.TextSize.Y <= 50.5f);
    }

    [Fact]
    public void A_centred_text_evens_out_its_lines_without_gaining_one()
    {
        var (centred, ragged) = (SizeAt(Anchors.Center), SizeAt(Anchors.Left));

        // Equal heights mean equally many lines. The centred text is narrower because its words
        // are spread evenly, where the left-aligned one fills its first line and leaves a short
        // rest.
        Assert.Equal(ragged.Y, centred.Y);
        Assert.True(centred.X < 0.7f * ragged.X);

        static Vector2 SizeAt(Vector2 alignment) =>
            Ui.Label("Start the level with TNT on the board.", new TextStyle(38, Color.Black) { Alignment = alignment })
                .Sized(640, 200).Get<Label>().TextSize;
    }

    [Fact]
    public void A_text_field_takes_typing_up_to_its_limit()
    {
        var label = Ui.Label("", new TextStyle(40, Color.Black));
        var field = new TextInput(label.Get<Label>()) { MaxLength = 4 };
        // _clicks serves here as the record of finished edits. "Pearl" is cut to "Pear" by the
        // limit, Backspace leaves "Pea", and Enter ends the edit.
        field.EditEnded += _clicks.Add;
        Ui.Screen("Screen", null, 0, Ui.Spacer(300, 80).With(label).With(field)).AddToScene();

        _session.Tap(field);
        _session.Type("Pearl");
        _session.Press(Key.Backspace);
        _session.Press(Key.Enter);
        Assert.Equal(["Pea"], _clicks);
    }

    [Fact]
    public void Sprites_and_the_ui_are_painted_in_one_order()
    {
        SortingLayers.Define("Back", "Middle", "Front");
        Node.Of(new Camera { OrthographicSize = 5.4f }).AddToScene();
        // The layers are added as Middle, Front and Back, so a painter that went by the order of
        // adding would fail.
        SpriteRenderer.Create(null, "Middle").Sized(4).Configure<SpriteRenderer>(square => square.Sprite = Square("#00FF00")).AddToScene();
        Ui.Screen("Front", "Front", 0, Ui.Fill(Color.Hex("#0000FF")).Sized(100).At(0, 100)).AddToScene();
        Ui.Screen("Back", "Back", 0, Ui.Fill(Color.Hex("#FF0000")).Stretched(), Ui.Picture("no_such_picture", 2000)).AddToScene();

        using var pixels = Painter.Capture(_session.World).ImageAt(1).PeekPixels();
        // In the middle column, row 300 meets only the red back screen, row 440 the blue square
        // set 100 above the centre, and row 640 the green sprite. The missing picture lies over
        // the red but must paint nothing there and be reported as a fault.
        int[] rowsFromTheTop = [300, 440, 640];
        Assert.Equal(["#ffff0000", "#ff0000ff", "#ff00ff00"], rowsFromTheTop.Select(y => pixels.GetPixelColor(960, y).ToString()));
        Assert.Equal(["Missing sprite no_such_picture"], _session.Faults);

        static Sprite Square(string color) =>
            Sprite.FromSvg("square",
                $"""<svg xmlns="http://www.w3.org/2000/svg" width="8" height="8"><rect width="8" height="8" fill="{color}"/></svg>""");
    }

    /// <summary>Blending a clear pixel costs as much as a coloured one, so the clear border of a picture is left out.</summary>
    [Theory]
    [InlineData("rect x=\"40\" y=\"10\" width=\"20\" height=\"20\"", 120 * 120)]
    [InlineData("rect width=\"100\" height=\"100\"", 600 * 600)]
    [InlineData("g", 0)]
    public void Only_the_part_of_a_picture_that_shows_is_painted(string drawing, int pixels)
    {
        // The drawing is put in as an element with its attributes. The picture is 100 wide and
        // shown at 600, so a square of 20 covers 120 by 120 pixels, and an empty "g" covers none.
        var picture = Sprite.FromSvg("drawing", $"""
            <svg xmlns="http://www.w3.org/2000/svg" width="100" height="100"><{drawing} fill="#336699" fill-opacity="0.5"/></svg>
            """);
        Ui.Screen("Screen", null, 0, new Node("Picture").Sized(600).With(new Image { Sprite = picture })).AddToScene();

        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        using (var counter = new SKOverdrawCanvas(surface.Canvas))
        using (var painter = new Painter())
            painter.Paint(_session.World, counter, SKRect.Create(Screen.Width, Screen.Height));

        // Every pixel is counted once for the background and once more for each picture drawn over it.
        using var counts = surface.PeekPixels();
        // The overdraw canvas adds 1/255 to a pixel's alpha for each draw, so a limit of 1.5/255
        // separates pixels drawn once from those drawn twice or more.
        var covered = Enumerable.Range(0, Screen.Height)
            .Sum(y => Enumerable.Range(0, Screen.Width).Count(x => counts.GetPixelAlpha(x, y) > 1.5f / 255));
        // The slack is a strip six pixels wide, one unit of the drawing, along four sides of 600.
        // There is none downwards, since a visible pixel left out would be a hole in the picture.
        Assert.InRange(covered, pixels, pixels + (4 * 600 * 6));
    }

    /// <summary>
    /// Starts out as 200 by 100; tests that need another size call Sized on the result.
    /// </summary>
    private Node Button(string name) => Ui.Spacer(200, 100).OnClick(() => _clicks.Add(name));
}
