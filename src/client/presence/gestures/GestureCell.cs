namespace Velm.Presence.Gestures;

/// <summary>The parts of a cell. Not every cell has a number or a name.</summary>
public sealed record GestureFace(Rect Root, Image Icon, Rect EmptyImage, Text? Number, Text? Name);

/// <summary>A gesture or a slot, in any of the panels.</summary>
public abstract class GestureCell : Widget
{
    private const string EmptyKey = "key_30";

    public required GestureFace Face { get; init; }

    /// <summary>None in an empty cell.</summary>
    public GestureModel? model { get; private set; }

    public void DataSet(GestureModel? gesture)
    {
        model = gesture;
        (Face.Icon.Texture, Face.EmptyImage.Active) = (gesture?.sprite?.Value, gesture is null);
        Face.Name?.Rect.Get<LocalizeScript>()!.LocalizeTextChange(gesture?.key ?? EmptyKey);
    }
}

/// <summary>A gesture of the app layout's drawer.</summary>
public sealed class GestureItem : GestureCell;
