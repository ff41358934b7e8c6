/*
 * Copies a node's local transform, blends two such copies and writes one back, for clip sampling
 * and for fades.
 */
namespace Velm.Platform.Animation;

/// <summary>A bone's transform relative to its parent.</summary>
public readonly record struct BonePose(Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    public static BonePose Of(Node bone) => new(bone.LocalPosition, bone.LocalRotation, bone.LocalScale);

    /// <summary>
    /// The weight is not clamped here: from 2 to 6 at 0.25 gives 3. Equal rotations skip the blend
    /// and stay exact.
    /// </summary>
    public static BonePose Lerp(in BonePose from, in BonePose to, float t) => new(
        from.Position + (to.Position - from.Position) * t,
        from.Rotation == to.Rotation ? to.Rotation : Quaternion.Lerp(from.Rotation, to.Rotation, t),
        from.Scale + (to.Scale - from.Scale) * t);

    public void ApplyTo(Node bone) => (bone.LocalPosition, bone.LocalRotation, bone.LocalScale) = (Position, Rotation, Scale);
}
