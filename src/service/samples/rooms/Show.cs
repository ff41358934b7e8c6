namespace Velm.Service.Samples.Rooms;

/// <summary>A room as its curator describes it: a plan, a title, and the ids of the works for each section.</summary>
internal sealed record Show(int RoomId, int OwnerId, Plan Plan, int Sky, int Music, Wording Title, Wording Text, int[][] Sections)
{
    public int LeadWorkId => Sections[0][0];
}
