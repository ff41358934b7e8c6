namespace Velm.Platform.Scenes;

public partial class Node
{
    private Vector3 localPosition, localScale = Vector3.One;
    private Quaternion localRotation = Quaternion.Identity, rotation;
    private Vector3? exactEulerAngles;
    private Matrix4x4 worldMatrix;
    private bool ownIsStale = true;
    private int worldVersion, parentVersionUsed;
    private long freshInMoment = -1;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            if (localPosition == value) return;
            localPosition = value;
            Invalidate();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            if (localRotation == value) return;
            localRotation = value;
            exactEulerAngles = null;
            Invalidate();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            if (localScale == value) return;
            localScale = value;
            Invalidate();
        }
    }

    /// <summary>Angles set here read back without rounding, so that loading and saving a layout changes nothing.</summary>
    public Vector3 LocalEulerAngles
    {
        get => exactEulerAngles ?? localRotation.EulerAngles;
        set
        {
            LocalRotation = Quaternion.Euler(value);
            var angles = new Vector3(Rotations.Wrap(value.X), Rotations.Wrap(value.Y), Rotations.Wrap(value.Z));
            var isUsualForm = angles.X is < 90 or > 270 || angles is { X: 90 or 270, Z: 0 };
            exactEulerAngles = isUsualForm ? angles : null;
        }
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Refresh();
            return rotation;
        }
        set => LocalRotation = ParentIsUnturned ? value : Quaternion.Normalize(Quaternion.Inverse(Parent!.Rotation) * value);
    }

    public Vector3 EulerAngles
    {
        get => ParentIsUnturned ? LocalEulerAngles : Rotation.EulerAngles;
        set
        {
            if (ParentIsUnturned) LocalEulerAngles = value;
            else Rotation = Quaternion.Euler(value);
        }
    }

    /// <summary>The scales of the node and its ancestors multiplied; exact unless a turned child is stretched.</summary>
    public Vector3 WorldScale => localScale * (Parent?.WorldScale ?? Vector3.One);

    public Vector3 Right => Rotation * Vector3.Right;
    public Vector3 Up => Rotation * Vector3.Up;
    public Vector3 Forward => Rotation * Vector3.Forward;

    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            Refresh();
            return ref worldMatrix;
        }
    }

    /// <summary>Changes whenever the world matrix may have, so that what is derived from it can be cached.</summary>
    public int WorldVersion
    {
        get
        {
            Refresh();
            return worldVersion;
        }
    }

    private bool ParentIsUnturned => Parent is null || Parent.Rotation.IsIdentity;

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    public void LookAt(Vector3 worldPoint) => Rotation = Quaternion.Look(worldPoint - Position);

    // A change marks the node alone, whatever hangs under it: a figure that moves every frame would otherwise touch each of
    // its bones and pieces twice, once to mark it and once to work it out. What is under it finds out when read, since the
    // parent's version has moved on; the scene's moment lets a read that follows no change skip the way up.
    private void Invalidate()
    {
        ownIsStale = true;

        // A node with nothing under it is the only one that its change concerns, and it knows by its own mark.
        if (children.Count > 0 && Scene is { } scene) scene.TransformMoment++;
    }

    /// <summary>Forgets that the node was known to be fresh, as it goes to another scene, whose moments count apart.</summary>
    private void ForgetFreshness() => freshInMoment = -1;

    private void Refresh()
    {
        var moment = Scene?.TransformMoment ?? -1;
        if (!ownIsStale && moment >= 0 && freshInMoment == moment) return;
        if (Parent is { } parent)
        {
            parent.Refresh();
            if (parent.worldVersion != parentVersionUsed) ownIsStale = true;
        }

        if (ownIsStale)
        {
            worldMatrix = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
            worldMatrix.Translation = localPosition;
            rotation = localRotation;
            if (Parent is not null)
            {
                worldMatrix *= Parent.worldMatrix;
                rotation = Parent.rotation * localRotation;
                parentVersionUsed = Parent.worldVersion;
            }

            ownIsStale = false;
            worldVersion++;
        }

        freshInMoment = moment;
    }
}
