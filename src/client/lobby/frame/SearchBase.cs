using Velm.Lobby.Data;
using Velm.Lobby.Lists;

namespace Velm.Lobby.Frame;

/// <summary>The base of the lobby's pages and cards; any of them may show who is signed in.</summary>
public abstract class SearchBase : Widget
{
    public CardPicture? userIcon { get; init; }
    public Text? userName { get; init; }

    protected static SearchDataManager Data => SearchDataManager.Instance;
    protected static LocalizeManager Texts => LocalizeManager.Instance;
    protected static UserData? User => ServerDataManager.Instance.localPlayerInfo;
    protected static bool IsGuest => User is not { is_guest: false };

    public void UserDataReset()
    {
        if (User is not { } user) return;
        userIcon?.Show(user.profile_url);
        userName?.Value = user.nickname;
    }

    /// <summary>Enters the user's own space, asking for it again if the lobby's start did not bring it.</summary>
    public void GoMyVelmBtnClick() => Run(async () =>
    {
        if (Data.roomData is null) await Data.RoomInfoRequest();
        if (Data.roomData is { } room) await Data.GoVelmOn(room.id);
        else PopupManager.Instance.FailureToast();
    });

    /// <summary>The title of a space, or the words for one that has none.</summary>
    protected static string TitleOrUntitled(string? title) => string.IsNullOrEmpty(title) ? Texts.GetStrData("key_159") : title;

    /// <summary>Runs an action now, and again after every change of language.</summary>
    protected void InEachLanguage(Action show)
    {
        Texts.WhenChanged(this, show);
        show();
    }

    /// <summary>Runs an action now, and again whenever the account, its space, its items or the language have changed.</summary>
    protected void FollowAccount(Action show)
    {
        var data = Data;
        data.Changed += show;
        WhenDestroyed(() => data.Changed -= show);
        InEachLanguage(show);
    }
}
