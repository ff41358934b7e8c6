using Velm.Gallery.Room;

namespace Velm.Gallery.Music;

/// <summary>What the music pickers and the badge share.</summary>
public static class RoomMusic
{
    public const int Silence = 0;

    /// <summary>Whole seconds as minutes and seconds: 185 reads 3:05.</summary>
    public static string GetTimeText(int timeValue) => $"{timeValue / 60}:{timeValue % 60:D2}";

    /// <summary>Some rows of the catalogue, then those that the room unlocks.</summary>
    public static List<BGMSaveData> Offered(IEnumerable<BGMSaveData> usual, RoomInfoData? room) =>
        RoomOffer.Of(usual, room?.bgm_addValue_string, VelmSaveData.Load().GetBGMData);
}
