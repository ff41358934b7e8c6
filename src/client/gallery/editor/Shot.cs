namespace Velm.Gallery.Editor;

/// <summary>The part of a standing figure that a picture shows: its middle above the feet and its height, in metres.</summary>
public readonly record struct Shot(float Middle, float Height)
{
    private const float FieldOfView = 24, LookDownDegrees = 5, Reach = 14;

    /// <summary>Soft, warm light from the front, as from the lamps round a mirror.</summary>
    private static readonly Lighting Lamps =
        new(new(0.4f, -0.45f, 0.8f), new(0.37f, 0.35f, 0.31f), new(0.72f, 0.71f, 0.74f), new(0.58f, 0.55f, 0.58f));

    public static Camera NewCamera() => new()
    {
        IsMain = false, Layers = Layers.ModelRender, FieldOfView = FieldOfView, Far = Reach,
        Clear = CameraClear.Color, Background = Color.Clear, Lighting = Lamps,
    };

    public static Shot Lerp(Shot from, Shot to, float share) =>
        new(float.Lerp(from.Middle, to.Middle, share), float.Lerp(from.Height, to.Height, share));

    /// <summary>Places a camera before a figure that stands at the origin of the camera's parent.</summary>
    public void Aim(Camera camera)
    {
        var distance = Height / 2 / float.TanPi(FieldOfView / 360);
        camera.Node.LocalEulerAngles = new(LookDownDegrees, 0, 0);
        camera.Node.LocalPosition = Vector3.Up * Middle - camera.Node.LocalRotation * Vector3.Forward * distance;
    }
}
