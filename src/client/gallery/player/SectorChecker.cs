/*
 * Sends a report once the avatar has stayed in an area for a while, and again at longer intervals.
 * Trigger events choose the area and reset the state, while OnFrame counts the time and moves from
 * FirstIn through Stay to OverStay.
 */
using Velm.Gallery.Room;
using Velm.Gallery.Zones;

namespace Velm.Gallery.Player;

/// <summary>Reports the avatar's stays in the room's areas, for the owner's statistics.</summary>
public sealed class SectorChecker : Component, ITriggerListener
{
    public enum SectorState { None, FirstIn, Stay, OverStay }

    private const int NoArea = -1;

    // The seconds until the next report, by state.
    private static readonly float[] maxDelayList = [0, 5, 60, 60];

    private float currentDelay;
    private Vector3 beforePos;

    public int currentindex { get; private set; } = NoArea;
    public SectorState sectorState { get; private set; }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Get<SectorObj>() is { } area) (sectorState, currentindex) = (SectorState.FirstIn, area.index);
    }

    public void OnTriggerExit(Collider other)
    {
        // Ignores colliders without a SectorObj, as null never equals an index, and an area that
        // another has already replaced.
        if (other.Node.Get<SectorObj>()?.index != currentindex) return;
        currentindex = NoArea;
        StateSet(SectorState.None);
    }

    public void StateSet(SectorState state) => (sectorState, currentDelay) = (state, 0);

    public void SectorRequestOn()
    {
        (currentDelay, beforePos) = (0, Node.Position);
        RoomAnalytics.Send(RoomAnalyticsData.StayedInArea, areaId: currentindex);
    }

    protected override void OnFrame()
    {
        if (currentindex == NoArea || sectorState == SectorState.None) return;
        currentDelay += Time.Delta;
        // Counted from zero, the first reports of a stay come after about 5 and 65 seconds.
        if (currentDelay < maxDelayList[(int)sectorState]) return;
        // In OverStay an avatar near the place of its last report sends nothing; as the delay is
        // not reset then, it reports in the first frame that finds it elsewhere.
        if (sectorState != SectorState.OverStay) sectorState++;
        else if (Node.Position.IsNear(beforePos)) return;
        SectorRequestOn();
    }
}
