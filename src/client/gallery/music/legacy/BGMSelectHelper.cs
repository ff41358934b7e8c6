using Velm.Gallery.Room;

namespace Velm.Gallery.Music.Legacy;

/// <summary>The older HUD's drop-down for the room's music. A click on a row saves it; its play button only previews.</summary>
public sealed class BGMSelectHelper : RoomPicker
{
    /// <summary>Offered only in rooms that unlock it, as is the catalogue's first row.</summary>
    private const int WithheldTrack = 4;

    private readonly List<BGMItem> bgmItemList = [];
    private bool isPreviewing;

    public List<BGMSaveData> activeBGMList { get; private set; } = [];
    public int currentSelectID { get; private set; } = -1;

    protected override RoomChoice Choice => App.Get<MusicChoice>();

    protected override IEnumerable<string> Titles => activeBGMList.Select(track => track.key);

    public static void BGMValueReset(float value) => SoundManager.Instance.BgmValueReset(value);

    public static void EffectValueReset(float value) => SoundManager.Instance.SeValueReset(value);

    /// <summary>A row's play button: previews its track or, when that was playing, goes back to the selected one.</summary>
    public void PlayOnReset(int index, bool playOn)
    {
        isPreviewing = !playOn;
        foreach (var item in bgmItemList) item.playOn = item.index == (isPreviewing ? index : currentSelectIndex);
        SoundManager.Instance.PlayBGM(isPreviewing ? activeBGMList[index].bgmId : currentSelectID);
    }

    protected override int ListOptions(RoomInfoData? room)
    {
        activeBGMList = RoomMusic.Offered(VelmSaveData.Load().bgmDataList.Skip(1).Where(row => row.bgmId != WithheldTrack), room);
        currentSelectID = room?.bgm_type_int ?? currentSelectID;
        return activeBGMList.FindIndex(track => track.bgmId == currentSelectID);
    }

    protected override Button MakeRow(int index)
    {
        var item = BGMSelectTemplate.Item();
        item.DataSet(activeBGMList[index], index, index == currentSelectIndex, PlayOnReset);
        bgmItemList.Add(item);
        item.WhenDestroyed(() => bgmItemList.Remove(item));
        return item.Rect.Get<Button>()!;
    }

    protected override void Apply(int index)
    {
        (currentSelectID, isPreviewing) = (activeBGMList[index].bgmId, false);
        SoundManager.Instance.PlayBGM(currentSelectID);
        Run(() => Choice.Save(currentSelectID));
    }

    protected override void OnOpenChanged(bool isOpen)
    {
        base.OnOpenChanged(isOpen);
        if (!isOpen && isPreviewing) PlayOnReset(currentSelectIndex, playOn: true);
    }
}
