namespace Velm.Gallery.Scenery;

/// <summary>What both kinds of water share: aiming a camera so that it sees what the surface mirrors for a viewer.</summary>
public abstract class WaterMirror : Component
{
    /// <summary>The mirror lies this far above the surface.</summary>
    public float clipPlaneOffset { get; init; }

    protected override void OnEnable() => App.Get<RenderEvents>().FrameBegins += BeforeDrawing;

    protected override void OnDisable() => App.Get<RenderEvents>().FrameBegins -= BeforeDrawing;

    protected abstract void BeforeDrawing();

    /// <summary>Whether a surface is in view from its upper side; when it is not, its mirror need not draw.</summary>
    protected bool Shows(Camera viewer, MeshRenderer surface) =>
        surface.IsLive && !App.Get<RenderEvents>().AreCamerasHidden
        && Vector3.Dot(viewer.Node.Position - Node.Position, Node.Up) > clipPlaneOffset
        && new Frustum(viewer.ViewMatrix * viewer.ProjectionMatrix).MayShow(surface.Bounds);

    /// <param name="forcedFar">Replaces the viewer's far clip distance. The near one is always the water itself.</param>
    protected void Aim(Camera mirror, Camera viewer, float? forcedFar)
    {
        var plane = new Plane(Node.Up, -Vector3.Dot(Node.Position, Node.Up) - clipPlaneOffset);
        var reflection = Matrix4x4.CreateReflection(plane);
        (mirror.Clear, mirror.Background) = (viewer.Clear, viewer.Background);
        (mirror.Orthographic, mirror.OrthographicSize) = (viewer.Orthographic, viewer.OrthographicSize);
        (mirror.FieldOfView, mirror.Near, mirror.Far) = (viewer.FieldOfView, viewer.Near, forcedFar ?? viewer.Far);
        mirror.Node.Position = Vector3.Transform(viewer.Node.Position, reflection);
        mirror.CustomView = reflection * viewer.ViewMatrix;

        // The texture is square, but what it holds must have the viewer's proportions.
        mirror.CustomProjection = null;
        mirror.CustomProjection = mirror.ProjectionMatrix * Matrix4x4.CreateScale(mirror.Aspect / viewer.Aspect, 1, 1);
        mirror.CustomProjection = mirror.ObliqueProjection(Plane.Transform(plane, mirror.ViewMatrix));
    }
}
