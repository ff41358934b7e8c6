using SkiaSharp;
using Velm.Platform.UI;

namespace Velm.Platform.Rendering;

/// <summary>
/// Text in the world, in a rectangle centred on its node. Like <see cref="Primitives.Quad"/> it stands in the xy plane and
/// faces -z; under a flat item, turn it by <see cref="OnFlatItem"/>. Lengths are in text units of <see cref="MetresPerUnit"/>.
/// </summary>
public sealed class WorldText() : MeshRenderer(null, Material.Unlit(blend: Blend.Alpha))
{
    public static readonly Quaternion OnFlatItem = Quaternion.Look(Vector3.Down, -Vector3.Forward);

    // The text is painted at a power of two of pixels to its size, and again only when the camera has come much nearer.
    private const float CoarsestSize = 16, FinestSize = 256, MaxPictureSide = 2048, MaxPicturePixels = 1 << 21;

    // Room around the lines for italics and accents, in sizes.
    private const float Margin = 0.25f;

    private TextLayout? layout;
    private Vector2 extent;
    private float paintedSize;

    public string Text { get; set => Change(ref field, value ?? ""); } = "";
    public TextStyle Style { get; set => Change(ref field, value); } = new();
    public Color Color { get; set => Change(ref field, value); } = Color.Black;

    /// <summary>The rectangle. Lines wrap at its width, unless that is 0; what does not fit overflows it.</summary>
    public Vector2 Size { get; set => Change(ref field, value); }

    public Anchor Anchor { get; set => Change(ref field, value); } = Anchor.Center;
    public float MetresPerUnit { get; set => Change(ref field, value); } = 0.01f;

    /// <summary>The colour of a pill that hugs the text; clear for none.</summary>
    public Color Background { get; set => Change(ref field, value); } = Color.Clear;

    /// <summary>Between the text and the edge of its pill.</summary>
    public Vector2 Padding { get; set => Change(ref field, value); }

    /// <summary>Turns the node to stand square to whichever camera draws it, as a name label does.</summary>
    public bool FacesCamera { get; set; }

    /// <summary>Fades it without painting it again.</summary>
    public float Opacity
    {
        get => Material.Color.A;
        set => Material.Color = Material.Color.WithAlpha(value);
    }

    /// <summary>The size that the lines really take.</summary>
    public Vector2 TextSize => Layout.Size;

    private TextLayout Layout => layout ??= new(Text, Style, Size.X > 0 ? Size.X : float.PositiveInfinity);

    internal override void PrepareFor(Camera camera)
    {
        if (FacesCamera) Node.Rotation = camera.Node.Rotation;
        // A text of nothing but invisible characters would show an empty pill.
        if (Mesh is not null || Text.Length == 0 || !(Style.Size > 0) || TextSize.X <= 0) return;

        // The mesh covers the lines only: the empty rest of the rectangle would cost as much to blend.
        extent = TextSize + 2 * (Padding + new Vector2(Margin * Style.Size));
        var center = (Anchor.Point - new Vector2(0.5f)) * (Size - TextSize);
        var edges = extent * MetresPerUnit;
        Mesh = new MeshBuilder().Rectangle(new(center * MetresPerUnit, 0), Vector3.Right * edges.X, Vector3.Up * edges.Y).Build();
    }

    internal override void OnSeen(float pixelsPerMetre)
    {
        var sizeOnScreen = pixelsPerMetre * MetresPerUnit * Node.WorldMatrix.Y.Length() * Style.Size;
        var wanted = Math.Clamp(float.Exp2(MathF.Ceiling(float.Log2(sizeOnScreen))), CoarsestSize, FinestSize);
        var mostPerUnit = MathF.Min(
            MaxPictureSide / MathF.Max(extent.X, extent.Y), MathF.Sqrt(MaxPicturePixels / (extent.X * extent.Y)));
        wanted = MathF.Min(wanted, mostPerUnit * Style.Size);
        if (wanted > paintedSize || wanted < paintedSize / 4) Paint(wanted);
    }

    protected override void OnDestroy() => Forget();

    private void Paint(float pixelsPerSize)
    {
        var pixels = Vector2.Max(Vector2.Round(extent * (pixelsPerSize / Style.Size)), Vector2.One);
        var picture = new Picture((int)pixels.X, (int)pixels.Y).Draw(canvas =>
        {
            canvas.Scale(pixels.X / extent.X, pixels.Y / extent.Y);
            var inset = (extent - TextSize) / 2;
            var lines = SKRect.Create(inset.X, inset.Y, TextSize.X, TextSize.Y);
            var radius = Layout.LineHeight / 2 + Padding.Y;
            using var pill = new SKPaint { IsAntialias = true, Color = Painter.ToSkia(Background) };
            canvas.DrawRoundRect(SKRect.Inflate(lines, Padding.X, Padding.Y), radius, radius, pill);
            Layout.Draw(canvas, lines, Color, Anchor);
        });
        Material.Texture?.Dispose();
        Material.Texture = new Texture(picture) { MaterialsOnly = true };
        paintedSize = pixelsPerSize;
    }

    private void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value)) return;
        setting = value;
        Forget();
    }

    private void Forget()
    {
        layout?.Dispose();
        Mesh?.Dispose();
        Material.Texture?.Dispose();
        (layout, Mesh, Material.Texture, paintedSize) = (null, null, null, 0);
    }
}
