using Velm.Gallery.Artworks;
using Velm.Gallery.Layout;

namespace Velm.Builder.Placement;

public sealed partial class ArtworkPlacer
{
    private const string LoadFailedKey = "key_1601";

    /// <summary>How far behind the camera a new item waits for its first surface.</summary>
    private const float WaitingDepth = -10;

    private static readonly Vector2 NewTextSize = new(200, 200);

    /// <summary>The selected item is new, and its creation is not yet a step.</summary>
    private bool createOn;

    private bool hasPlace;
    private int stepsAtRest;
    private Vector3 hitNormal;

    /// <summary>Makes a new item of an uploaded one, which follows the pointer once it has loaded.</summary>
    public void CreateSelected(ArtWorkData item)
    {
        // An uploaded text has no style, and without its words it would hang invisibly.
        var words = LocalizeManager.Instance.Pick(item.instruction, item.instruction_en);
        ArtWorkCreate(item, new() { text = words == "" ? item.title : words, sizeDelta = NewTextSize });
    }

    public void MakeText(TextClass style) => ArtWorkCreate(
        new() { object_type_id = (int)ArtWorkObjectTypeEnum.Text, title = "text" }, style with { sizeDelta = NewTextSize });

    /// <summary>Lets the selected item follow the pointer.</summary>
    /// <param name="saveOn">Whether the move is a step that can be undone.</param>
    public void StartMovingObj(bool saveOn)
    {
        if (_selected is null) return;
        (stepsAtRest, hasPlace) = (stackData.Count, !createOn);
        if (saveOn) CancleDataSave(CancleEum.Move);
        SetSolid(false);
        State.Value = PlacerState.Carrying;
    }

    /// <summary>Leaves the selected item where it is, for the pointer and for other items to meet.</summary>
    private void StopMovingObj() => SetSolid(true);

    private void ArtWorkCreate(ArtWorkData item, TextClass style)
    {
        Release();
        var work = Artworks.CreateAndUpdateArtworkInfo((ArtWorkObjectTypeEnum)item.object_type_id);
        work.Node.Position = cam.ScreenToWorld(Input.PointerPosition, WaitingDepth);
        (_selected, createOn, hasPlace, State.Value) = (work.Node, true, false, PlacerState.Loading);
        work.UpdateWithArtworkContent(item, CreateCompleteOn, style, CreateFailedOn);
    }

    private void CreateCompleteOn() => StartMovingObj(saveOn: false);

    private void CreateFailedOn()
    {
        DeleteSelected();
        PopupManager.Instance.Toast(LoadFailedKey);
    }

    private void Carry()
    {
        if (!Input.PointerIsOverInterface) SetResize(Input.WheelAxis);
        if (!App.Get<Focus>().IsTyping)
        {
            if (Input.WasPressed(Key.Z)) RotateSelected(-1);
            if (Input.WasPressed(Key.X)) RotateSelected(1);
        }

        if (CastAtPointer(out var hit)) TryPlace(hit);
    }

    private bool TryPlace(in RaycastHit hit)
    {
        if (!Bears(hit.Node)) return false;
        if (GetSelectedArtwork() is null) _selected!.Position = hit.Point;
        else Hanging.AlignPaintTransform(_selected!, hit, App.Get<PhysicsWorld>());
        hitNormal = _selected!.Up;
        return hasPlace = true;
    }

    /// <summary>Works go on walls, floors and each other; the start point goes on floors and bears nothing.</summary>
    private bool Bears(Node surface) => surface.Tag switch
    {
        Tags.Floor => true,
        Tags.Wall => GetSelectedArtwork() is not null,
        Tags.Paint => GetSelectedArtwork() is not null && surface.GetAbove<ArtworkInfo>() is not null,
        _ => false,
    };
}
