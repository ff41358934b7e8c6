namespace Velm.Platform.Rendering;

/// <summary>A parallelogram. From its front, <paramref name="Across"/> lies clockwise of <paramref name="Up"/>.</summary>
public readonly record struct OpaqueFace(Vector3 Corner, Vector3 Up, Vector3 Across)
{
    /// <summary>Points to its front, and is as long as the face is large.</summary>
    public Vector3 Area => Vector3.Cross(Up, Across);

    public OpaqueFace Transformed(in Matrix4x4 matrix) =>
        new(Vector3.Transform(Corner, matrix), Vector3.TransformNormal(Up, matrix), Vector3.TransformNormal(Across, matrix));
}

/// <summary>Names the large opaque faces that its node shows, so that cameras can skip what is behind them.</summary>
public sealed class Occluder(OpaqueFace[] faces) : Component
{
    internal ReadOnlySpan<OpaqueFace> Faces => faces;

    protected override void OnEnable() => App.Get<Stage>().Occluders.Add(this);

    protected override void OnDisable() => App.Get<Stage>().Occluders.Remove(this);
}
