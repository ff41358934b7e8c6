namespace Velm.Presence.Gestures;

/// <summary>The app layout's drawer, which offers every gesture of the catalogue.</summary>
public sealed class MobileGesturePopup : Widget
{
    public required Slide drawer { get; init; }
    public required RowPool<GestureItem> items { get; init; }

    /// <summary>Slides the drawer in, or out again.</summary>
    public void ActiveOn()
    {
        // Taking the pictures costs a frame, which a visit without gestures is spared.
        if (items.Count == 0)
        {
            var gestures = VelmSaveData.Load().gestureModelList.Where(gesture => gesture.id != GestureManager.NoGesture);
            items.Fill(gestures, (item, gesture) => item.DataSet(gesture));
        }

        drawer.Show(!drawer.IsShown);
    }
}
