namespace Velm.Platform.Rendering;

/// <summary>What a camera starts from.</summary>
public enum CameraClear
{
    /// <summary>The sky, or the background colour where there is none.</summary>
    Sky,

    Color,

    /// <summary>What earlier cameras drew stays, and this one draws over it.</summary>
    Depth,

    /// <summary>What earlier cameras drew stays, and may hide what this one draws.</summary>
    Nothing,
}

/// <summary>Draws what lies along its node's z axis, into the window or a texture.</summary>
public sealed class Camera : Component
{
    /// <summary>Of the live cameras marked <see cref="IsMain"/> that draw into the window, the one enabled last.</summary>
    public static Camera? Main =>
        Application.Current.Get<Stage>().Cameras.FindLast(camera => camera is { IsMain: true, Target: null });

    /// <summary>Turn it off for overlays and maps.</summary>
    public bool IsMain { get; set; } = true;

    /// <summary>The vertical angle of view in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public bool Orthographic { get; set; }

    /// <summary>Half the height that an orthographic camera sees.</summary>
    public float OrthographicSize { get; set; } = 5;

    public float Near { get; set; } = 0.1f;
    public float Far { get; set; } = 1000;
    public LayerMask Layers { get; set; } = LayerMask.All;

    /// <summary>Cameras of greater depth draw later; those with a target texture draw before all others.</summary>
    public float Depth { get; set; }

    public CameraClear Clear { get; set; }
    public Color Background { get; set; } = Color.Black;

    /// <summary>The part of the window or target that it fills, in fractions.</summary>
    public Area Viewport { get; set; } = new(0, 0, 1, 1);

    public RenderTexture? Target { get; set; }

    /// <summary>Makes a camera with a target switch itself off once it has drawn. Enable it again for a new picture.</summary>
    public bool TakesStills { get; set; }

    /// <summary>Replaces the application's light, and its fog and reflections with none: for previews.</summary>
    public Lighting? Lighting { get; set; }

    /// <summary>Replaces the view from its node. One that mirrors has its triangles' sides swapped to match.</summary>
    public Matrix4x4? CustomView { get; set; }

    /// <summary>Replaces the projection that its angle of view and clip distances give.</summary>
    public Matrix4x4? CustomProjection { get; set; }

    /// <summary>The viewport in pixels.</summary>
    public Area PixelArea
    {
        get
        {
            var size = Target?.Size ?? App.ScreenSize;
            return Area.Between(Vector2.Round(Viewport.Min * size), Vector2.Round(Viewport.Max * size));
        }
    }

    public float Aspect => PixelArea is { IsEmpty: false } area ? area.Width / area.Height : 1;

    /// <summary>From the world to the camera's own space, which takes no notice of scale.</summary>
    public Matrix4x4 ViewMatrix => CustomView
        ?? Matrix4x4.CreateTranslation(-Node.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Node.Rotation));

    /// <summary>From the camera's space to the device's cube, which runs from -1 to 1 on every axis.</summary>
    public Matrix4x4 ProjectionMatrix
    {
        get
        {
            if (CustomProjection is { } custom) return custom;
            var (half, range) = (HalfViewAt(1), Far - Near);
            return Orthographic
                ? new(1 / half.X, 0, 0, 0, 0, 1 / half.Y, 0, 0, 0, 0, 2 / range, 0, 0, 0, -(Far + Near) / range, 1)
                : new(1 / half.X, 0, 0, 0, 0, 1 / half.Y, 0, 0, 0, 0, (Far + Near) / range, 1, 0, 0, -2 * Far * Near / range, 0);
        }
    }

    /// <summary>
    /// Its projection with the near plane laid on a plane of the camera's space, so that nothing behind that is drawn.
    /// </summary>
    public Matrix4x4 ObliqueProjection(Plane clip)
    {
        var (projection, plane) = (ProjectionMatrix, clip.AsVector4());
        Matrix4x4.Invert(projection, out var inverse);

        // The far plane tilts with the near one; this scale keeps the corner opposite the plane within it.
        var corner = Vector4.Transform(new Vector4(float.CopySign(1, plane.X), float.CopySign(1, plane.Y), 1, 1), inverse);
        var columns = Matrix4x4.Transpose(projection);
        columns.Z = plane * (2 / Vector4.Dot(plane, corner)) - columns.W;
        return Matrix4x4.Transpose(columns);
    }

    /// <summary>The ray through a pixel, starting on the near plane.</summary>
    public Ray ScreenPointToRay(Vector2 pixel)
    {
        var origin = ScreenToWorld(pixel, Near);
        return new(origin, Orthographic ? Node.Forward : Node.Rotation * ScreenToView(pixel, 1));
    }

    /// <summary>The point under a pixel, at a distance along the line of sight.</summary>
    public Vector3 ScreenToWorld(Vector2 pixel, float distance) => Node.Position + Node.Rotation * ScreenToView(pixel, distance);

    /// <summary>A point's pixel in x and y, and in z its distance along the line of sight: negative behind the camera.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var seen = Vector3.Transform(point, ViewMatrix);
        var area = PixelArea;
        return new(area.Center + new Vector2(seen.X, seen.Y) / HalfViewAt(seen.Z) * area.Size / 2, seen.Z);
    }

    /// <summary>Half the width and height that it sees at a distance.</summary>
    public Vector2 HalfViewAt(float distance) =>
        new Vector2(Aspect, 1) * (Orthographic ? OrthographicSize : distance * float.TanPi(FieldOfView / 360));

    protected override void OnEnable() => App.Get<Stage>().Cameras.Add(this);

    protected override void OnDisable() => App.Get<Stage>().Cameras.Remove(this);

    private Vector3 ScreenToView(Vector2 pixel, float distance)
    {
        var area = PixelArea;
        return new((pixel - area.Center) / area.Size * 2 * HalfViewAt(distance), distance);
    }
}
