using Velm.Gallery.Room;

namespace Velm.Gallery.Music;

/// <summary>The owner's choice of music.</summary>
public sealed class MusicChoice : RoomChoice
{
    protected override ref int FieldOf(RoomInfoData room) => ref room.bgm_type_int;

    protected override RoomRequest RequestFor(int roomId, int choice) =>
        new() { requestStatus = RoomRequest.ChangeMusic, id = roomId, bgm_type_int = choice };

    // An open panel goes on with its preview, so that saving can be tried again; closing it ends that.
    protected override void Restore(int choice)
    {
        if (Application.Current.Scenes.Find<BGMSetController>() is null) SoundManager.Instance.PlayBGM(choice);
    }
}
