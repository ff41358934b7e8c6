namespace Velm.Builder.Placement;

/// <summary>What one step of scaling makes of an item's size. A wheel notch and a button press are a step of 0.1.</summary>
public static class Scaling
{
    /// <summary>One step lands between the item's depth divided by this and its depth multiplied by it.</summary>
    private const float scaleLimit = 2;

    /// <summary>Makes a step of 0.1 about a tenth of the item's size.</summary>
    private const float scaleFactor = 0.7f;

    private const float scaleZMin = 0.05f, scaleZMax = 30;
    private const float LeastShare = 0.1f, ThinnestFlat = 0.1f, ThickestFlat = 1;
    private const float TextUnitsPerStep = 100, SmallestText = 10;

    /// <summary>The new scale, with the same proportions. The thickness of a flat item stays within its own bounds.</summary>
    public static Vector3 Resized(Vector3 scale, float value, bool isModel)
    {
        const float unchanged = 1 / (scaleLimit + 1);
        var share = Math.Clamp(unchanged + scaleFactor * value, LeastShare, 1);
        var z = Math.Clamp(float.Lerp(scale.Z / scaleLimit, scale.Z * scaleLimit, share), scaleZMin, scaleZMax);
        var resized = (scale / scale.Z * z) with { Z = z };
        if (!resized.IsFiniteVector) scale = resized = new(scaleZMin);
        return isModel || scale.Y is >= ThinnestFlat and <= ThickestFlat
            ? resized
            : resized with { Y = Math.Clamp(scale.Y, ThinnestFlat, ThickestFlat) };
    }

    /// <summary>The new rectangle of a text, whose letters keep their size.</summary>
    public static Vector2 ResizedText(Vector2 size, float value) =>
        Vector2.Max(size + new Vector2(TextUnitsPerStep * value), new(SmallestText));
}
