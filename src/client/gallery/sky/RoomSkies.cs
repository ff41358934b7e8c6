using Velm.Gallery.Room;

namespace Velm.Gallery.Sky;

/// <summary>Which skies a room may have, and the change from one to another.</summary>
public sealed class RoomSkies
{
    /// <summary>These rows of the catalogue are offered only in rooms that unlock them.</summary>
    private static readonly int[] WithheldRows = [0, 5];

    private Sequence? change;

    public RoomSkies(RoomInfoData? room)
    {
        var catalogue = VelmSaveData.Load();
        Offered = RoomOffer.Of(catalogue.skyDataList.Where((_, row) => !WithheldRows.Contains(row)), room?.sky_addValue_string,
            id => catalogue.GetSKYData((SkyBoxEnum)id));
    }

    public List<SkyBoxSaveData> Offered { get; }

    /// <summary>Where the room's sky is among those offered; -1 when it is not.</summary>
    public int OwnIndex =>
        Offered.FindIndex(sky => (int)sky.skyBoxEnum == ServerDataManager.Instance.currentRoomInfo?.sky_type_int);

    /// <summary>Shows a sky once it is painted and, for the owner, stores it, even if the picker has closed.</summary>
    public void Change(int skyType)
    {
        if (ProceduralGalleryBuilder.Find() is not { } builder) return;
        change?.Stop();
        change = builder.Run(async () =>
        {
            await RoomSky.Prepare(skyType);
            builder.SkyBoxChange(skyType);
        });
    }
}
