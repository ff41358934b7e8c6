using Silk.NET.OpenGL;

namespace Velm.Platform.Rendering.OpenGL;

/// <summary>Draws what one camera sees into the bound framebuffer: solid things and the sky, then blended ones.</summary>
internal sealed class CameraPass(GraphicsDevice device, Stage stage, RenderSettings settings, RenderEvents events)
{
    private const int TrianglesPerBatch = 12_000;

    // A software renderer keeps what it was handed in a batch until it fills that batch's place again, and makes another
    // place whenever all are still being drawn: a drawing thread that ran far ahead would leave tens of megabytes held.
    private const int BatchesAhead = 6;

    private static readonly Mesh SkyDome = new MeshBuilder()
        .Surface(48, 24, (u, v) => Quaternion.Euler(90 - 180 * v, 360 * u, 0) * Vector3.Forward).Build("sky");

    private readonly GL gl = device.GL;
    private readonly DrawList seen = new();
    private readonly SurfacePainter painter = new(device, settings);
    private readonly Material skyMaterial = Material.Unlit();
    private readonly Queue<nint> handedOver = new();
    private int trianglesHandedOver;

    public int MeshCount { get; private set; }
    public int TriangleCount { get; private set; }

    public void BeginFrame(double now)
    {
        events.BeginFrame();
        painter.Now = now;
        (MeshCount, TriangleCount, trianglesHandedOver) = (0, 0, 0);
        PreloadOneTexture();
    }

    public void Draw(Camera camera)
    {
        events.BeginCamera(camera);
        var sky = camera.Clear == CameraClear.Sky && settings.Sky is { IsDisposed: false } panorama ? panorama : null;
        Prepare(camera, hasSky: sky is not null);
        painter.Begin(camera);
        seen.Clear();
        seen.Gather(camera, stage);
        Draw(seen.Large);
        if (sky is not null) DrawSky(camera, sky);
        DrawBackdrops(camera);
        if (!seen.Small.IsEmpty) HandOver();
        Draw(seen.Small);
        Draw(seen.Blended);
        if (!seen.Blended.IsEmpty) HandOver();
        seen.Clear();
    }

    private void Prepare(Camera camera, bool hasSky)
    {
        var area = camera.PixelArea;
        gl.Viewport((int)area.X, (int)area.Y, (uint)area.Width, (uint)area.Height);
        if (camera.Clear == CameraClear.Nothing) return;

        if (camera.Viewport != new Area(0, 0, 1, 1)) gl.Enable(EnableCap.ScissorTest);
        gl.Scissor((int)area.X, (int)area.Y, (uint)area.Width, (uint)area.Height);
        var background = camera.Target is null ? camera.Background.WithAlpha(1) : camera.Background;
        device.Clear(hasSky || camera.Clear == CameraClear.Depth ? null : background, depth: true);
        gl.Disable(EnableCap.ScissorTest);
    }

    private void Draw(ReadOnlySpan<DrawItem> items)
    {
        foreach (var (renderer, mesh, reach, _, _, _, _) in items)
        {
            painter.Draw(mesh, renderer.Material, renderer.Node.WorldMatrix, reach, (renderer as SkinnedMeshRenderer)?.Skeleton);
            MeshCount++;
            TriangleCount += mesh.TriangleCount;
            if (TriangleCount - trianglesHandedOver >= TrianglesPerBatch) HandOver();
        }
    }

    // A software renderer's other threads then shade the pixels so far, while this one works through the next vertices.
    private void HandOver()
    {
        trianglesHandedOver = TriangleCount;
        if (!device.IsSoftware) return;

        handedOver.Enqueue(gl.FenceSync(SyncCondition.SyncGpuCommandsComplete, SyncBehaviorFlags.None));
        gl.Flush();
        if (handedOver.Count <= BatchesAhead) return;
        var oldest = handedOver.Dequeue();
        gl.ClientWaitSync(oldest, SyncObjectMask.Bit, ulong.MaxValue);
        gl.DeleteSync(oldest);
    }

    private void DrawBackdrops(Camera camera)
    {
        var frustum = new Frustum(camera.ViewMatrix * camera.ProjectionMatrix);
        foreach (var (mesh, matrix, material, layer) in events.Backdrops)
        {
            if (!camera.Layers.Contains(layer) || !frustum.MayShow(mesh.Bounds.Transformed(matrix))) continue;
            painter.Draw(mesh, material, matrix, camera.Far);
        }
    }

    // The dome is drawn at the greatest depth, so only the pixels that nothing covers are shaded.
    private void DrawSky(Camera camera, Texture panorama)
    {
        var radius = camera.Far * 0.9f;
        skyMaterial.Texture = panorama;
        gl.DepthRange(1.0, 1.0);
        var aroundCamera = Matrix4x4.CreateScale(radius) * Matrix4x4.CreateTranslation(camera.Node.Position);
        painter.Draw(SkyDome, skyMaterial, aroundCamera, radius);
        gl.DepthRange(0.0, 1.0);
    }

    // Otherwise the visitor's first turn of the head would copy every picture behind them in a single frame.
    private void PreloadOneTexture()
    {
        foreach (var renderer in stage.Renderers)
        {
            if (renderer.Material.Texture is not { Picture: not null } texture || device.Textures.Holds(texture)) continue;
            device.Textures[texture].Bind(texture);
            return;
        }
    }
}
