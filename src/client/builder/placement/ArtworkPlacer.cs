using Velm.Builder.Editors;
using Velm.Gallery.Artworks;

namespace Velm.Builder.Placement;

/// <summary>What the owner is doing with the selected item.</summary>
public enum PlacerState { Idle, Selected, Loading, Carrying }

/// <summary>Picks the room's items with the pointer, and carries, changes and removes the selected one.</summary>
public sealed partial class ArtworkPlacer : Component
{
    private const float Reach = 100;

    private Node? _selected;
    private bool pressBeganOnInterface;

    /// <summary>An item that was at rest has been picked. It is a work, or the start point's marker.</summary>
    public event Action<Node>? Selected;

    /// <summary>The selected item is about to be let go: its editors store what they hold, and close.</summary>
    public event Action? Releasing;

    public required Camera cam { get; init; }
    public required BuilderSceneVerifyModals verifyModalManager { get; init; }

    public Reactive<PlacerState> State { get; } = new(PlacerState.Idle);

    private bool _moving => State.Value == PlacerState.Carrying;

    private static ArtworkManager Artworks => ArtworkManager.Instance;

    public Node? GetSelected() => _selected;

    public ArtworkInfo? GetSelectedArtwork() => _selected?.Get<ArtworkInfo>();

    /// <summary>Selects an item at rest, in place of any other.</summary>
    public void Select(Node item)
    {
        if (item != _selected) Release();

        // Not the normal of the ray's hit: on the edge of a frame or the side of a model it would be a useless axis.
        (_selected, hitNormal, State.Value) = (item, item.Up, PlacerState.Selected);
        Selected?.Invoke(item);
    }

    /// <summary>Puts a carried item down where it is, and lets go of the selection.</summary>
    public void Deselect()
    {
        if (_selected is not null) SoundManager.Instance.PlaySe(Se.PlaceItem);
        Release();
    }

    /// <summary>Gives up a creation or a move, or else lets go of the selection.</summary>
    public void Cancel()
    {
        var stepsBeforeMove = _moving && !createOn ? stepsAtRest : stackData.Count;
        if (createOn) DeleteSelected();
        Release();
        while (stackData.Count > stepsBeforeMove) stackData.TryUndo();
    }

    protected override void OnFrame()
    {
        if (Input.WasPressed(MouseButton.Left)) pressBeganOnInterface = Input.PointerIsOverInterface;
        if (verifyModalManager.showingModal) return;
        if (Input.WasReleased(MouseButton.Left) && !pressBeganOnInterface && !Input.PointerIsOverInterface) OnSelect();
        if (_moving) Carry();
    }

    private void OnSelect()
    {
        var hasHit = CastAtPointer(out var hit);
        if (!_moving && hasHit && hit.Node.Tag == Tags.Paint) Select(ItemOf(hit.Node));
        else if (!_moving) Deselect();
        else if (hasHit && (TryPlace(hit) || hasPlace)) Deselect();
    }

    /// <summary>A model's collider is on its child.</summary>
    private static Node ItemOf(Node solid) => solid.GetAbove<ArtworkInfo>()?.Node ?? solid;

    private bool CastAtPointer(out RaycastHit hit) =>
        App.Get<PhysicsWorld>().Raycast(cam.ScreenPointToRay(Input.PointerPosition), out hit, Reach, Layers.Placeable);

    private void Release()
    {
        if (_selected is null) return;
        FinishScaling();
        Releasing?.Invoke();

        // A new item that never touched a surface is out of sight, where nobody could find it again.
        if (createOn && !hasPlace) DeleteSelected();
        if (createOn) stackData.Push(CancleEum.Create, _selected);
        Forget();
    }

    private void Forget()
    {
        StopMovingObj();
        (_selected, createOn, State.Value) = (null, false, PlacerState.Idle);
    }

    /// <summary>While the selected item is not solid, rays pass through it.</summary>
    private void SetSolid(bool solid) =>
        (GetSelectedArtwork()?.loadModel ?? _selected)?.Layer = solid ? Layers.Placeable : Layers.NotPlaced;
}
