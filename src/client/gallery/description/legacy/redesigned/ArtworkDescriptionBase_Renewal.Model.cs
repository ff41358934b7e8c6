namespace Velm.Gallery.Description.Legacy.Redesigned;

/// <summary>The way in which a drag turns the model.</summary>
public enum Rot3DEnum { None, UpDown, R_L }

public sealed partial class ArtworkDescriptionBase_Renewal
{
    public Rot3DEnum rot3DEnum { get; private set; }

    private static ModelRenderManager Turntable => ModelRenderManager.Instance;

    public void PointDownOn() => Turntable.PointDownOn();

    /// <summary>Turns the model about one axis, which the first movement of the drag chooses.</summary>
    public void DragOn(PointerEvent drag)
    {
        var moved = drag.Delta;
        if (rot3DEnum == Rot3DEnum.None) rot3DEnum = MathF.Abs(moved.X) < MathF.Abs(moved.Y) ? Rot3DEnum.UpDown : Rot3DEnum.R_L;
        if (rot3DEnum == Rot3DEnum.UpDown) Turntable.Turn(-Vector3.Right, moved.Y * ModelRenderManager.DegreesPerPixel);
        else Turntable.DragOn(drag);
    }

    public void PointUpOn()
    {
        Turntable.PointUpOn();
        rot3DEnum = Rot3DEnum.None;
    }
}
