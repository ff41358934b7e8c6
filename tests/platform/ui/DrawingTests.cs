/*
 * Checks what the interface paints by reading single pixels, and that repainting an unchanged
 * interface allocates no memory. Graphics and Controls build two cards with many kinds of parts
 * for the allocation test, which also saves pictures of them. That test first types, hovers and
 * lets time pass, then lets a few frames settle, and only then starts to measure.
 */
using SkiaSharp;

namespace Velm.Platform.Tests.UI;

public sealed class DrawingTests : InterfaceTest
{
    private static readonly Color Red = new(1, 0, 0), Blue = new(0, 0, 1);
    private static readonly Color Ink = Color.Rgb(0x2B2826), Accent = Color.Rgb(0x382996);
    private static readonly Glyph Heart = new("M12 20C5 15 3 12 3 9a4.5 4.5 0 0 1 9-1 4.5 4.5 0 0 1 9 1c0 3-2 6-9 11z");

    [Fact]
    public void Images_stand_upright_and_masks_and_sort_order_are_obeyed()
    {
        // Rows count upward, so red is the lower half.
        using var texture = new Texture(Picture.Generate(16, 16, (_, y) => y < 8 ? Red : Blue));
        // Shown before the white box, so only its sort order can put it on top.
        var front = Show(new Canvas { SortOrder = 1 });
        Show(new Box().Stretched());
        // The image reaches 50 beyond the mask on each side, covering -50 to 150, with its colours
        // meeting at y = 50. Pixel (3, 3) is cut off by the rounded corner and (120, 50) by the
        // mask's edge, so both show the white box.
        front.Containing(new Mask { Radius = 40 }.Sized(100, 100).At(Anchor.BottomLeft)
            .Containing(new Image(texture).Stretched(-50)));
        var picture = Host.Picture();
        Assert.Equal([Red, Blue, Color.White, Color.White], [picture[50, 10], picture[50, 90], picture[3, 3], picture[120, 50]]);
    }

    [Fact]
    public void A_box_is_the_background_even_when_it_was_added_last()
    {
        // The box shares the text's rectangle; painted in the order of adding, it would cover the
        // glyph at the centre.
        Show(new Text("■") { Size = 80, Color = Red }.With(new Box()));
        Assert.Equal(Red, Host.Picture()[640, 400]);
    }

    [Fact]
    public void An_unchanged_interface_allocates_nothing()
    {
        using var texture = new Texture(Picture.Generate(96, 64, (x, y) => new(x / 96f, 0.5f, y / 64f)));
        Show(new Box { Color = Color.Rgb(0xF4F2EF) }.Stretched());
        Show(new Row { Gap = 32, Align = Align.Start }.Containing(Graphics(texture), Controls(out var note, out var choice)));
        Host.Fill(note, "방명록에 남기는 글입니다. A note that runs on to a second line.");
        Host.Press(Key.LeftShift, Key.Up);
        Host.MoveMouse(choice.Rect.ScreenArea.Center);
        Host.Advance(1);
        Host.SavePicture(Repository.Screen("toolkit"));

        using var surface = SKSurface.Create(new SKImageInfo(1280, 800));
        var (canvas, canvases) = (surface.Canvas, Host.App.Get<Canvases>());
        // Created once, outside the loops, because a capturing lambda made anew for each frame
        // would itself allocate.
        Action draw = () => canvases.Draw(canvas);
        // Now and then, with other tests running, the first frame after the input still allocates; the steady ones may not.
        for (var settling = 0; settling < 3; settling++) Host.App.Frame(0.02f, draw);
        // Counts this thread only, so tests running on other threads do not disturb the result.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 5; frame++) Host.App.Frame(0.02f, draw);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        // The list is opened after the measurement, since opening it changes the interface.
        Host.Click(choice);
        Host.Advance(0.3f);
        Host.SavePicture(Repository.Screen("toolkit-list"));
    }

    /// <summary>
    /// Only the width is fixed, so the height follows the contents.
    /// </summary>
    private static Column Card() => new Column { Padding = 24, Gap = 16 }
        .With(new Box { Radius = 16, Shadow = new(Ink.WithAlpha(0.15f), 24, 6) }).Sized(width: 420);

    private static Box Outline() => new() { Radius = 8, BorderWidth = 1, BorderColor = Ink.WithAlpha(0.2f) };

    /// <summary>
    /// A card leaves 420 - 2 * 24 = 372 units for its contents, so the grid's cells are (372 - 2 *
    /// 12) / 3 = 116 square. The 96 by 64 texture does not match them, which makes Cover and
    /// Contain differ. The twenty rows are far more than the 160 units of the scroll view can hold.
    /// </summary>
    private static Rect Graphics(Texture texture) => Card().Containing(
        new Text("빛의 정원 Garden of Light") { Style = new(26, Bold: true, FontFamily.Serif), Color = Ink },
        new Text("<b>Bold</b>, <i>italic</i> and <color=#382996>coloured</color> ★ ☺ 낱말은 통째로 줄을 바꿉니다.") { Rich = true },
        new Text("A single line that is much too long for the card it stands on") { MaxLines = 1 },
        new Grid { Columns = 3, CellAspect = 1, Gap = 12 }.Containing(
            new Image(texture) { Fit = ImageFit.Cover, Radius = Corners.Round },
            new Image(texture) { Fit = ImageFit.Contain, Radius = 8, Color = new(1, 0.6f, 0.6f) },
            new Box { Gradient = new(Accent, Color.Rgb(0xE0A080)), Radius = new(24, 0, 24, 0) }.Containing(new Icon(Heart))),
        new ScrollView(new Column().Containing(Enumerable.Range(1, 20).Select(i => Labelled($"Row {i}").Rect)))
            .With(Outline()).Sized(height: 160));

    /// <summary>
    /// Hands back the two controls that the test types into and points at.
    /// </summary>
    private static Rect Controls(out TextField note, out Dropdown choice)
    {
        // Made beforehand because it is both the dropdown's Caption and a child laid out inside
        // it.
        var caption = new Text();
        return Card().Containing(
            new Dropdown { Caption = caption, Options = ["최신순", "Most visited", "Most liked"] }
                .With(Outline(), new Row { Padding = 10 }).Containing(caption).As(out choice),
            new TextField { Placeholder = "이메일 Email", Padding = 10 }.With(Outline()),
            new TextField { Value = "secret", IsPassword = true, Interactable = false, Padding = 10 }.With(Outline()),
            new TextField { Lines = 3, Padding = 10, FocusColor = Accent }.With(Outline()).As(out note),
            new Slider { Value = 0.4f, FillColor = Accent },
            new ColorPicker(new TextField { Padding = 10 }.With(Outline())) { Value = Accent });
    }
}
