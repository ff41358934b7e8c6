using Velm.Builder.Placement;
using Velm.Builder.StartPoint;

namespace Velm.Builder.Editors;

/// <summary>The row of actions that floats above the selected item.</summary>
public sealed class PlacerActionSelector : Component
{
    public const int Move = 0, Rotate = 1, Scale = 2, Link = 3, Delete = 4, Straighten = 5;

    private const float ScaleStep = 0.1f;

    public required ArtworkPlacer artworkPlacer { get; init; }
    public required SelectionOutline outline { get; init; }
    public required LinkModal linkModal { get; init; }
    public required playVideoConsole videoConsole { get; init; }

    /// <summary>The buttons, by the numbers of their actions.</summary>
    public required IReadOnlyList<Button> btnList { get; init; }

    /// <summary>The buttons that scale up and down.</summary>
    public required Rect easeScaleSetBtnPanel { get; init; }

    /// <summary>What follows the item: all the buttons, held by the middle of their lower edge.</summary>
    public required Rect selectOnIcon { get; init; }

    public void SetSelected(Node item)
    {
        SoundManager.Instance.PlaySe(Se.SelectItem);
        var isWork = item.Name != StartPointMarker.NodeName;
        for (var action = 0; action < btnList.Count; action++)
        {
            btnList[action].Rect.Active = action is Move or Rotate || isWork && action != Link;
        }

        videoConsole.videoPlay = artworkPlacer.GetSelectedArtwork()?.videoPlayer;
        (easeScaleSetBtnPanel.Active, Node.Active) = (false, true);
        Follow();
    }

    public void SelectorBtnClick(int action)
    {
        easeScaleSetBtnPanel.Active = action == Scale;
        switch (action)
        {
            case Move:
                Deselect();
                artworkPlacer.StartMovingObj(saveOn: true);
                break;
            case Rotate:
                artworkPlacer.RotateSelected(1);
                break;
            case Link when artworkPlacer.GetSelectedArtwork() is { } item:
                linkModal.Show(item);
                break;
            case Delete:
                SoundManager.Instance.PlaySe(Se.Delete);
                artworkPlacer.DeleteSelected();
                break;
            case Straighten:
                artworkPlacer.RotateHorizontalSelected();
                break;
        }
    }

    public void OnScaleSetOn(bool scaleUp)
    {
        artworkPlacer.CancleDataSave(CancleEum.Scale);
        artworkPlacer.SetResize(scaleUp ? ScaleStep : -ScaleStep);
    }

    public void Deselect()
    {
        linkModal.Close();
        (videoConsole.videoPlay, Node.Active) = (null, false);
    }

    protected override void OnCreate()
    {
        foreach (var (action, button) in btnList.Index()) button.Clicked += () => SelectorBtnClick(action);
        artworkPlacer.Selected += SetSelected;
        artworkPlacer.Releasing += Deselect;
    }

    // The buttons stay under a pointer that is on them, or each step of turning or scaling would move them out from under it.
    protected override void OnLateFrame()
    {
        if (!selectOnIcon.ScreenArea.Contains(Input.PointerPosition) || Input.IsHeld(MouseButton.Right)) Follow();
    }

    private void Follow()
    {
        var seen = outline.ScreenArea;
        selectOnIcon.Active = seen is not null;
        if (seen is not { } item) return;

        // Room is kept above for the scaling buttons, which stand over the others when they show.
        var scaling = easeScaleSetBtnPanel.Active ? 0 : btnList[Move].Rect.ParentRect!.Size.Y + Theme.Tight;
        var (stage, room) = ((Rect)Node, selectOnIcon.Size * new Vector2(0.5f, 1) + new Vector2(0, scaling));
        var above = stage.ScreenToLocal(new(item.Center.X, item.Max.Y)) + new Vector2(0, Theme.Space);
        var (lowest, highest) = (room, stage.Size - room);
        var aside = AsideFromLink(Vector2.Clamp(above, lowest, highest), stage);
        selectOnIcon.AnchoredPosition = Vector2.Clamp(aside, lowest, highest);
    }

    /// <summary>
    /// Where the buttons go when the link's panel would cover them: beside it when there is room, else under it. Their place is
    /// the middle of their lower edge, in the stage's space.
    /// </summary>
    private Vector2 AsideFromLink(Vector2 place, Rect stage)
    {
        if (!linkModal.isOn) return place;
        var panel = ((Rect)linkModal.Node).ScreenArea;
        var link = Area.Between(stage.ScreenToLocal(panel.Min), stage.ScreenToLocal(panel.Max)).Grown(Theme.Tight);
        var size = selectOnIcon.Size;
        if (new Area(place - size * new Vector2(0.5f, 0), size).Intersection(link).IsEmpty) return place;
        var beside = link.Min.X - size.X / 2;
        return beside >= size.X / 2 ? place with { X = beside } : place with { Y = MathF.Min(place.Y, link.Min.Y - size.Y) };
    }
}
