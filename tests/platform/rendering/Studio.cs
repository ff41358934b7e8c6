namespace Velm.Platform.Tests.Rendering;

/// <summary>A small square window and a camera at the origin that looks along +z at a black background.</summary>
internal sealed class Studio : TestHost
{
    public static readonly Color Red = new(1, 0, 0), Green = new(0, 1, 0), Blue = new(0, 0, 1), Yellow = new(1, 1, 0);

    public Studio()
    {
        ScreenSize = new(100, 100);
        Camera = Add(new Node("camera")).Add(new Camera { FieldOfView = 90 });
    }

    public Camera Camera { get; }

    /// <summary>Red at the top left, green at the top right, blue at the bottom left and yellow at the bottom right.</summary>
    public static Picture Quarters(int width = 64, int height = 64) => Velm.Platform.Rendering.Picture.Generate(width, height,
        (x, y) => y >= height / 2 ? (x < width / 2 ? Red : Green) : (x < width / 2 ? Blue : Yellow));

    public static void AssertQuarters(Picture picture, params Color[] fromTopLeft)
    {
        var (left, right) = (picture.Width * 3 / 8, picture.Width * 5 / 8);
        var (low, high) = (picture.Height * 3 / 8, picture.Height * 5 / 8);
        Color[] found = [picture[left, high], picture[right, high], picture[left, low], picture[right, low]];
        Assert.Equal(fromTopLeft is [] ? [Red, Green, Blue, Yellow] : fromTopLeft, found, (a, b) => IsNear(a, b, 0.1f));
    }

    public static bool IsNear(Color a, Color b, float tolerance = 0.01f) =>
        Vector4.Distance(a.ToVector(), b.ToVector()) < tolerance;

    public Node Add(Node node) => App.Scenes.Persistent.Root.AddChild(node);

    /// <summary>A square that faces the camera; at the default size it fills the middle half of the window.</summary>
    public MeshRenderer Show(Material material, float distance = 1) =>
        Add(new Node { LocalPosition = new(0, 0, distance), LocalScale = new(distance) })
            .Add(new MeshRenderer(Primitives.Quad, material));

    public void AssertMiddle(Color expected) => Assert.Equal(expected, Picture()[50, 50], (a, b) => IsNear(a, b));
}
