using Velm.Service.Samples.Rooms;

namespace Velm.Service.Samples;

/// <summary>A public space that the local service starts with.</summary>
public sealed class SampleRoom
{
    private const int ExhibitionCapacity = 200, UsualCapacity = 20;

    internal SampleRoom(Show show) => Show = show;

    public int Id => Show.RoomId;
    public int OwnerId => Show.OwnerId;
    public Wording Title => Show.Title;
    public Wording Text => Show.Text;
    public int LandType => Show.Plan.LandType;
    public string LoadType => Show.Plan.LoadType;
    public int MaxPeople => Id == SampleCatalogue.ExhibitionRoomId ? ExhibitionCapacity : UsualCapacity;
    public int Sky => Show.Sky;
    public int Music => Show.Music;
    public int Environment => Show.Plan.Environment;
    public static string StartPointJson => Plan.StartPointJson;

    /// <summary>The picture on the room's card, 16:10.</summary>
    public string CoverPath => $"samples/covers/{Id}.jpg";

    internal Show Show { get; }

    /// <summary>The room's "data_json", with its files addressed at <paramref name="origin"/> (no trailing slash).</summary>
    public string LayoutJson(string origin) => LayoutWriter.Write(Show, origin);
}
