using Velm.Gallery.Avatar;
using Velm.Platform.Animation;
using Velm.Presence.Connection;

namespace Velm.Presence.Avatars;

public sealed partial class DataSynchronizer
{
    public const int NoSuchUser = -1;

    /// <summary>Any message makes an avatar for the id that it names, so rubbish could make them without end.</summary>
    public const int MostAvatars = 300;

    private readonly Dictionary<int, RemotePlayerController> _remotePlayersDic = [];
    private bool remotesHidden;

    /// <summary>An avatar has come or gone.</summary>
    public event Action? remotePlayerChangeOn;

    /// <summary>An avatar has been given its name and look: its visitor has entered, or has changed either.</summary>
    public event Action<RemotePlayerController>? RemotePlayerIntroduced;

    /// <summary>Whether the name labels are hidden, on later arrivals too.</summary>
    public bool nickNameHide { get; private set; }

    public IReadOnlyDictionary<int, RemotePlayerController> GetAllRemotePlayerDic() => _remotePlayersDic;

    /// <summary>The avatar of a user id. An id not seen before gets a nameless one at the start point.</summary>
    public RemotePlayerController GetRemotePlayer(int id)
    {
        if (_remotePlayersDic.TryGetValue(id, out var known)) return known;

        var remote = _remotePlayersDic[id] = RemotePlayerTemplate.Create(id);
        (remote.Node.LocalPosition, remote.Node.Rotation) = (GetSpawnPos(), GetSpawnRot());
        remote.NinameHideOn(nickNameHide);
        remote.SetRendererEnabled(!remotesHidden && SceneLoader.Instance._state.IsInGallery());
        Node.AddChild(remote.Node);
        remotePlayerChangeOn?.Invoke();
        return remote;
    }

    public void UpdateOtherPlayer2(User user)
    {
        if (!HasRoomFor(user.uid)) return;
        var (remote, look) = (GetRemotePlayer(user.uid), user.character);
        (remote.Node.Active, remote.Nickname) = (true, user.nickname);
        remote.playerChaChange.AllChangeData(
            new ChaCustomizingSaveData(look.hairIndex, look.maskIndex, look.dressIndex, look.hair_color, look.skin_color));
        RemotePlayerIntroduced?.Invoke(remote);
    }

    public void UpdateOtherPlayerPosRot(UserMove move) => Live((int)move.uid)?.UpdateTransform(move.position, move.rotation);

    public void AnimTrigger(int id, ParameterId trigger) => Live(id)?._animator.SetTrigger(trigger);

    public void AnimBoolChange(int id, ParameterId parameter, bool value) => Live(id)?._animator.SetBool(parameter, value);

    public void AnimFloatChange(int id, ParameterId parameter, float value) => Live(id)?._animator.SetFloat(parameter, value);

    public void AnimGesture(int id, string state) => Live(id)?.AnimGesture(state);

    public void ChatStartEventOn(int id, bool isTyping) => Live(id)?.ChatEventOn(isTyping);

    public void DeactivatePlayer(int id)
    {
        if (!_remotePlayersDic.Remove(id, out var remote)) return;
        remote.Destroy();
        remotePlayerChangeOn?.Invoke();
    }

    /// <summary>The id of the first avatar with exactly that name, or <see cref="NoSuchUser"/>.</summary>
    public int Nickname2Id(string nickname) =>
        _remotePlayersDic.Values.FirstOrDefault(remote => remote.Nickname == nickname)?.UserPrimaryKey ?? NoSuchUser;

    public void NinameHideOn(bool hide)
    {
        nickNameHide = hide;
        foreach (var remote in _remotePlayersDic.Values) remote.NinameHideOn(hide);
    }

    private bool HasRoomFor(int id) => _remotePlayersDic.Count < MostAvatars || _remotePlayersDic.ContainsKey(id);

    private RemotePlayerController? Live(int id) =>
        HasRoomFor(id) && GetRemotePlayer(id) is { IsLive: true } remote ? remote : null;

    private void ShowRemotePlayers(bool show)
    {
        remotesHidden = !show;
        foreach (var remote in _remotePlayersDic.Values) remote.SetRendererEnabled(show);
    }
}
