/*
 * Keeps a start position and a facing as two public fields, taken from two vectors, from zeros or
 * from a node's local position and Euler angles; RoomRequest writes and reads it as JSON.
 */
namespace Velm.Core.Net.Records;

/// <summary>Where visitors appear in a room and which way they face.</summary>
public sealed class StartPointData(Vector3 position, Vector3 eulerAngle)
{
    public Vector3 position = position, eulerAngle = eulerAngle;

    public StartPointData() : this(Vector3.Zero, Vector3.Zero) { }

    public StartPointData(Node node) : this(node.LocalPosition, node.EulerAngles) { }

    public void SetPositon(Vector3 value) => position = value;

    public void SetEulerAngle(Vector3 value) => eulerAngle = value;
}

public sealed class StartPointRespons : ResultRespons<StartPointData>;
