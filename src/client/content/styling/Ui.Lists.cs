namespace Velm.Content.Styling;

public static partial class Ui
{
    /// <summary>As tall as its content until room runs out, and then it scrolls.</summary>
    public static ScrollView Scroll(Rect content) => new(content);

    /// <summary>A strip that scrolls sideways.</summary>
    public static ScrollView Strip(Rect content) => new(content) { Horizontal = true, Vertical = false, BarColor = Color.Clear };

    /// <summary>A place for a picture, which is a tinted patch until the picture arrives.</summary>
    public static Image Picture(Corners radius = default, ImageFit fit = ImageFit.Cover) =>
        new Box { Radius = radius, CatchesPointer = false }.Toned(Tone.Fill).Rect.Add(new Image { Radius = radius, Fit = fit });

    /// <summary>A round profile picture, which is a figure until the picture arrives.</summary>
    public static Image ProfilePicture(float size)
    {
        var rect = new Box { Radius = Corners.Round, CatchesPointer = false }.Toned(Tone.Line).Sized(size, size).Rect;
        var figure = rect.Add(new Icon(Icons.Person) { Size = size * 0.56f });
        return figure.Toned(Tone.Muted).Rect.Add(new Image { Radius = Corners.Round, Fit = ImageFit.Cover });
    }
}
