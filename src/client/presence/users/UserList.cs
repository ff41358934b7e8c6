using System.Globalization;
using Velm.Presence.Avatars;

namespace Velm.Presence.Users;

/// <summary>Whose room this is, and everybody seen in it since the gallery opened: those who leave stay listed.</summary>
public sealed class UserList : Widget
{
    private const int nameMaxLength = 12;
    private const string LeftToRight = "\u200E";

    private readonly Dictionary<int, UserListContent> _playerInfos = [];
    private string ownerNameStr = "";
    private long lastChimeFrame = -1;

    public required Text ownerNameText { get; init; }
    public required Text userCountText { get; init; }
    public required Button toggleButton { get; init; }
    public required ScrollView userList { get; init; }
    public required Slide panel { get; init; }

    /// <summary>Brings the panel back, in a HUD that has no button of its own for that.</summary>
    public Button? showToggleButton { get; init; }

    public bool showOn => panel.IsShown;

    public static string FitNameMaxLength(string name) =>
        new StringInfo(name) is { LengthInTextElements: > nameMaxLength } letters
            ? letters.SubstringByTextElements(0, nameMaxLength) + "..."
            : name;

    public void SetOwnerName(string ownerName)
    {
        var name = FitNameMaxLength(ownerNameStr = ownerName);
        // The Korean title starts with the name, whose own direction must not turn the whole title round.
        ownerNameText.Value = LocalizeManager.Instance.Pick(LeftToRight + name + "의 벨름", "The Velm of " + name);
    }

    public bool HasUser(int id) => _playerInfos.ContainsKey(id);

    public void AddUser(int id, string? userName)
    {
        if (id == 0 || string.IsNullOrEmpty(userName) || HasUser(id)) return;
        var row = _playerInfos[id] = UserListTemplate.Row();
        row.Setup(FitNameMaxLength(userName));
        userList.Content.AddChild(row.Rect);
        ShowCount();

        // A crowd that is met all at once chimes once.
        if (lastChimeFrame != Time.FrameCount) SoundManager.Instance.PlaySe(Se.VisitorEntered);
        lastChimeFrame = Time.FrameCount;
    }

    public void RemoveUser(int id)
    {
        if (_playerInfos.Remove(id, out var row)) row.Destroy();
        ShowCount();
    }

    /// <summary>Unfolds the list under the title, or folds it away.</summary>
    public void Toggle()
    {
        var isUnfolded = userList.Rect.Active = !userList.Rect.Active;
        toggleButton.Rect.LocalScale = new(1, isUnfolded ? -1 : 1, 1);
    }

    public void ShowOn(bool show)
    {
        panel.Show(show);
        showToggleButton?.Rect.Active = !show;
    }

    protected override void OnCreate()
    {
        var (server, avatars) = (ServerDataManager.Instance, DataSynchronizer.Instance);
        if (server.isArchiving || server.currentRoomInfo is not { } room) return;
        SetOwnerName(room.owner?.nickname ?? "");
        LocalizeManager.Instance.WhenChanged(this, () => SetOwnerName(ownerNameStr));
        if (server.localPlayerInfo is { } user) AddUser(user.user_id, user.nickname);
        foreach (var remote in avatars.GetAllRemotePlayerDic().Values) Meet(remote);
        avatars.RemotePlayerIntroduced += Meet;
        WhenDestroyed(() => avatars.RemotePlayerIntroduced -= Meet);
    }

    private void Meet(RemotePlayerController remote) => AddUser(remote.UserPrimaryKey, remote.Nickname);

    private void ShowCount() => userCountText.Value = $"{_playerInfos.Count}";
}

/// <summary>One visitor of the list.</summary>
public sealed class UserListContent : Widget
{
    public required Text userName { get; init; }

    public void Setup(string name) => userName.Value = name;
}
