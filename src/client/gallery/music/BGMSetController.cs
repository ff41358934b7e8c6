/*
 * Lets the owner step through the offered tracks, hear each one and save one for the room. Every
 * selection, from a row, the arrows or the room's own track, goes through BGMSelectOn, which sets
 * bgmIndex, loads the track and marks its row. The sound manager then answers through
 * bgmAudioPlayOn, and only that event hands the playing source to the transport controls. A
 * selection is just a preview: SaveBtnClick stores it, and EndPreview leaves it.
 */
using Velm.Platform.Media;

namespace Velm.Gallery.Music;

/// <summary>The owner's music panel: tracks are tried out here, and one is saved as the room's.</summary>
public sealed partial class BGMSetController : Widget
{
    private const float NoticeInSeconds = 0.1f, NoticeHoldSeconds = 1, NoticeOutSeconds = 1;

    private readonly List<BGMListItem> rows = [];
    private Sequence? saveOnTextEvent;
    private Tween? saveOnTextEventTween;

    public required Text bgmNameText { get; init; }
    public required Icon listUpBtnImage { get; init; }
    public required Rect bgmListPanel { get; init; }
    public required Rect bgmListItemParant { get; init; }
    public required Func<BGMListItem> bgmListItemPrefab { get; init; }

    /// <summary>Says that the choice was saved.</summary>
    public required Rect saveOnText { get; init; }

    public List<BGMSaveData> activeBGMList { get; private set; } = [];
    public int bgmIndex { get; private set; } = 1;
    public BGMSaveData? bGMSaveData { get; private set; }
    public bool listUpOn => bgmListPanel.Active;

    public void ListItemClickOn(int index) => BGMSelectOn(index);

    public void IndexChange(bool nextOn) => BGMSelectOn(bgmIndex + (nextOn ? 1 : -1));

    public void ListUpBtnClickOn() => ListUpOnChange(!listUpOn);

    public void SaveBtnClick() => Run(async () =>
    {
        if (bGMSaveData is null) return;
        SoundManager.Instance.PlaySe(Se.Save);
        if (await App.Get<MusicChoice>().Save(bGMSaveData.bgmId)) ShowSavedNotice();
    });

    /// <summary>Goes back to the room's own track, as the panel closes.</summary>
    public void EndPreview()
    {
        SelectRoomTrack();
        // Needed when the room's track is not among the offered ones: SelectRoomTrack then stays
        // on the previewed track, and this call brings back the right music.
        if (ServerDataManager.Instance.currentRoomInfo is { } room) SoundManager.Instance.PlayBGM(room.bgm_type_int);
    }

    /// <summary>Selects and plays a track; past either end of the list comes the other end.</summary>
    public void BGMSelectOn(int index)
    {
        if (activeBGMList.Count == 0) return;
        // With five tracks, index 5 becomes 0 and -1 becomes 4.
        bgmIndex = index >= activeBGMList.Count ? 0 : index < 0 ? activeBGMList.Count - 1 : index;
        BGMDataSet(activeBGMList[bgmIndex]);
        foreach (var row in rows) row.Mark(row.index == bgmIndex);
        ListUpOnChange(false);
    }

    protected override void OnCreate()
    {
        var sound = SoundManager.Instance;
        // Subscribed before OnStart selects the first track, since the controls come alive only
        // through this event. The manager is kept in a local so that the handler is removed from
        // the same object.
        sound.bgmAudioPlayOn += BGMAudioPlayOn;
        WhenDestroyed(() => sound.bgmAudioPlayOn -= BGMAudioPlayOn);

        activeBGMList = RoomMusic.Offered(VelmSaveData.Load().bgmDataList, ServerDataManager.Instance.currentRoomInfo);
        foreach (var (index, track) in activeBGMList.Index())
        {
            var row = bgmListItemPrefab();
            row.BGMDataSet(index, track);
            row.clickOn += ListItemClickOn;
            rows.Add(row);
            bgmListItemParant.AddChild(row.Rect);
        }
    }

    protected override void OnStart() => SelectRoomTrack();

    private void SelectRoomTrack()
    {
        var own = activeBGMList.FindIndex(row => row.bgmId == ServerDataManager.Instance.currentRoomInfo?.bgm_type_int);
        // Without a match, or without a room, the current index stays. At first that is 1, the
        // second row, which BGMSelectOn wraps to 0 if the list has a single track.
        BGMSelectOn(own < 0 ? bgmIndex : own);
    }

    private void BGMDataSet(BGMSaveData row)
    {
        bGMSaveData = row;
        bgmNameText.Value = row.name;
        bgmNameText.Rect.Get<LocalizeScript>()!.LocalizeTextChange(row.key);
        // Has to come before PlayBGM: a reset after the event would drop the source that Follow
        // has just taken.
        ResetTransport(row);
        SoundManager.Instance.PlayBGM(row.bgmId);
        if (row.bgmId == RoomMusic.Silence) SoundManager.Instance.BgmStop();
    }

    private void BGMAudioPlayOn(BGMSaveData? row, AudioSource source)
    {
        // Ignores a report for a track that is no longer the selected one, and one without a clip,
        // which has no length to show a position in.
        if (row is not null && row.bgmId == bGMSaveData?.bgmId && source.Clip is not null) Follow(source);
    }

    private void ListUpOnChange(bool isOpen)
    {
        (bgmListPanel.Active, bgmWaveController.Rect.Active) = (isOpen, !isOpen);
        listUpBtnImage.Node.LocalEulerAngles = new(0, 0, isOpen ? 180 : 0);
    }

    private void ShowSavedNotice()
    {
        // A second save within two seconds would otherwise have its notice hidden by the end of
        // the first sequence.
        saveOnTextEvent?.Stop();
        saveOnTextEventTween?.Kill();
        saveOnTextEvent = Run(async () =>
        {
            saveOnText.Active = true;
            saveOnTextEventTween = saveOnText.TweenOpacity(1, NoticeInSeconds);
            // The fade-in is not awaited, so this second includes its 0.1 s; the notice is gone
            // after about 2 s in all.
            await Wait.Seconds(NoticeHoldSeconds);
            saveOnTextEventTween = saveOnText.TweenOpacity(0, NoticeOutSeconds);
            await saveOnTextEventTween;
            saveOnText.Active = false;
        });
    }
}
