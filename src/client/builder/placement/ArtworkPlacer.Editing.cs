using Velm.Gallery.Layout;

namespace Velm.Builder.Placement;

public sealed partial class ArtworkPlacer
{
    private const string NothingToUndoKey = "key_155";
    private const float DegreesPerStep = 15, ScaleSeconds = 0.5f, SmallestScaleInput = 1e-10f;

    private Tween? scaleTween;
    private Vector3 scaleGoal;

    public UndoStack stackData { get; } = new();

    /// <summary>Makes the change that follows a step. What happens to a new item is part of its creation.</summary>
    public void CancleDataSave(CancleEum kind)
    {
        FinishScaling();
        if (_selected is not null && !createOn) stackData.Push(kind, _selected);
    }

    public void SetResize(float value)
    {
        if (GetSelectedArtwork() is not { } item || MathF.Abs(value) <= SmallestScaleInput) return;
        if (item.ArtworkType == ArtWorkObjectTypeEnum.Text)
        {
            item.SetTextData(item.textClass with { sizeDelta = Scaling.ResizedText(item.textClass.sizeDelta, value) });
            return;
        }

        // From where a running step would have ended, so that quick notches of the wheel all count.
        var scale = scaleTween is { IsPlaying: true } ? scaleGoal : item.Node.LocalScale;
        scaleGoal = Scaling.Resized(scale, value, item.ArtworkType == ArtWorkObjectTypeEnum.Object3D);
        scaleTween?.Kill();
        scaleTween = item.Node.TweenScale(scaleGoal, ScaleSeconds);
    }

    /// <summary>Turns the selected item on its surface, by so many steps.</summary>
    public void RotateSelected(float value)
    {
        if (_selected is null || createOn && !hasPlace) return;
        CancleDataSave(CancleEum.Rotation);
        _selected.Rotation = Quaternion.Normalize(Quaternion.AngleAxis(DegreesPerStep * value, hitNormal) * _selected.Rotation);
    }

    public void RotateHorizontalSelected()
    {
        if (_selected is null) return;
        CancleDataSave(CancleEum.Rotation);
        SetSolid(false);
        Hanging.Straighten(_selected, cam.Node.Rotation, App.Get<PhysicsWorld>());
        SetSolid(!_moving);
        hitNormal = _selected.Up;
    }

    public void DeleteSelected()
    {
        // Closing the editor of an emptied text deletes it already.
        Releasing?.Invoke();
        if (GetSelectedArtwork() is not { } item) return;
        CancleDataSave(CancleEum.Delete);
        Forget();
        stackData.TakeDown(item);
    }

    /// <summary>Takes every item down, as one step.</summary>
    public void AllDeleteSelected()
    {
        Deselect();
        var items = Artworks.GetAllArtworks();
        if (items.Count > 0) stackData.Push(CancleEum.AllDelete, items.Select(item => item.Node));
        items.ForEach(stackData.TakeDown);
    }

    /// <summary>Goes back to the last saved layout, and forgets every step.</summary>
    public void Reset()
    {
        SoundManager.Instance.PlaySe(Se.Restore);
        Deselect();
        Artworks.Reset();
        stackData.Clear();
    }

    /// <summary>Saves the layout, and gives the save once the server has it.</summary>
    public Task<LayoutSaved?> DataJsonSave()
    {
        SoundManager.Instance.PlaySe(Se.Save);
        Release();
        return Artworks.PatchRoomJson();
    }

    /// <summary>Undoes one step. An item at rest stays selected, so that the owner can try again.</summary>
    public void OnCancleBtnClick()
    {
        if (State.Value is PlacerState.Loading or PlacerState.Carrying)
        {
            Cancel();
            return;
        }

        FinishScaling();
        if (stackData.WouldRemove(_selected)) Release();
        if (!stackData.TryUndo()) PopupManager.Instance.Toast(NothingToUndoKey);
        hitNormal = _selected?.Up ?? hitNormal;
    }

    // A step, a save and the pool must never see a size from the middle of the animation.
    private void FinishScaling()
    {
        if (scaleTween is not { IsPlaying: true }) return;
        scaleTween.Kill();
        _selected!.LocalScale = scaleGoal;
    }
}
