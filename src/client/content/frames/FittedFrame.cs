/*
 * Keeps a frame at real size under a scaled item. Fit runs on enabling and on each late frame, but
 * rebuilds the frame and shadow meshes only when the parent's scale has changed. The component
 * owns both meshes and disposes of them before replacement and on destruction.
 */
using Velm.Content.Rooms;
using Velm.Content.Rooms.Building;

namespace Velm.Content.Frames;

/// <summary>Undoes the scale of the item above it and cuts a moulding to that size, so that its width stays real.</summary>
public sealed class FittedFrame(Moulding moulding, MeshRenderer frame, MeshRenderer shadow) : Component
{
    private const float LeastScale = 0.001f, ShadowDistance = 24;

    private Vector3 fitted;

    public static Node Create(Moulding moulding)
    {
        var frame = new MeshRenderer(null, Grains.MaterialOf(moulding.IsWooden ? Grain.Timber : Grain.None));
        var shade = new Material
        {
            Lit = false, Fog = false, Blend = Blend.Alpha, DepthOffset = 1, Order = DrawOrder.FrameShadow,
        };
        var shadow = new MeshRenderer(null, shade) { MaxDistance = ShadowDistance };
        return new Node("Frame").With(frame, shadow, new FittedFrame(moulding, frame, shadow));
    }

    protected override void OnEnable() => Fit();

    protected override void OnLateFrame() => Fit();

    protected override void OnDestroy() => DisposeMeshes();

    private void Fit()
    {
        // A mirrored item still has a positive size, and the floor keeps the division below from
        // meeting 0.
        var scale = Vector3.Max(Vector3.Abs(Node.Parent!.LocalScale), new(LeastScale));
        // The floor also means that no scale equals the initial zero of fitted, so the first
        // finite one gets built.
        if (scale == fitted || !scale.IsFiniteVector) return;
        fitted = scale;
        // A parent scale of 2 gives 0.5 here, which multiplies back to 1.
        Node.LocalScale = Vector3.One / scale;
        DisposeMeshes();
        (frame.Mesh, shadow.Mesh) = (moulding.Build(new(scale.X, scale.Z)), moulding.BuildShadow(new(scale.X, scale.Z)));
    }

    private void DisposeMeshes()
    {
        frame.Mesh?.Dispose();
        shadow.Mesh?.Dispose();
    }
}
