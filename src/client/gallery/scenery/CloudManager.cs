namespace Velm.Gallery.Scenery;

/// <summary>Draws its children as a small model of the clouds round every camera, so that they seem far away.</summary>
public sealed class CloudManager : Component
{
    private (Node T, Mesh Mesh)[] _clouds = [];

    public float scale { get; init; } = 0.1f;
    public required Material material { get; init; }

    protected override void OnEnable()
    {
        Node.LocalScale = new(scale);
        var renderers = Node.GetAllBelow<MeshRenderer>();
        renderers.ForEach(renderer => renderer.Enabled = false);
        _clouds = [.. renderers.Select(renderer => (renderer.Node, renderer.Mesh!))];
        App.Get<RenderEvents>().CameraBegins += DrawFor;
    }

    protected override void OnDisable() => App.Get<RenderEvents>().CameraBegins -= DrawFor;

    private void DrawFor(Camera camera)
    {
        // A camera with a light of its own shows a preview, not the room.
        if (camera.Lighting is not null) return;
        Node.Position = camera.Node.Position * (1 - scale);
        if (ClientSettings.Current.LogsClouds) Log.Info($"Rendering {_clouds.Length} clouds for camera:{camera.Node.Name}");
        var drawing = App.Get<RenderEvents>();
        foreach (var (cloud, mesh) in _clouds) drawing.DrawBackdrop(mesh, cloud.WorldMatrix, material, Layers.Clouds);
    }
}
