/*
 * Sends the lobby's requests for the user's profile, nickname, inventory room and inquiries, and
 * the search for spaces. Each public method starts a sequence on session and answers through its
 * callback. Nickname and inventory changes share ChangeProfile, which passes an accepted profile
 * to KeepProfile; that step updates the local player and raises Changed.
 */
namespace Velm.Lobby.Data;

public sealed partial class SearchDataManager
{
    private const string InquirySentKey = "key_1250", InquiryFailedKey = "key_158";

    /// <summary>
    /// When no profile comes back the sequence ends quietly: nothing is kept and the callback does
    /// not run.
    /// </summary>
    public Sequence UserProfileRequest(Action? successOn = null) => session.Run(async () =>
    {
        if (await FetchProfile(UserId) is not { } profile) return;
        KeepProfile(profile);
        successOn?.Invoke();
    });

    /// <summary>Calls back in every case, so that the screen shows the name that now holds.</summary>
    public Sequence NickNameChangeRequest(string nickName, Action? successOn = null) => session.Run(async () =>
    {
        await ChangeProfile(new() { requestStatus = UserInfoRequest.ChangeNickname, uid = UserId, nickName = nickName });
        successOn?.Invoke();
    });

    /// <summary>Spends currency on room in the inventory; the back end decides how much that buys.</summary>
    public Sequence BuyInvenCntRequest(int podo, Action? successOn = null) => session.Run(async () =>
    {
        var request = new UserInfoRequest { requestStatus = UserInfoRequest.BuyInventory, uid = UserId, podo = podo };
        if (await ChangeProfile(request)) successOn?.Invoke();
    });

    public Sequence InquiryRequest(string title, string contents, string email, string categoryType, Action? successOn = null) =>
        session.Run(async () =>
        {
            var request = new UserInfoRequest
            {
                requestStatus = UserInfoRequest.Inquiry,
                title = title,
                contents = contents,
                email = email,
                categoryType = categoryType,
            };
            // Both outcomes show a message formatted with categoryType, but only an inquiry that
            // was sent runs the callback.
            var isSent = await request.Submit();
            Popups.Tell(LocalizeManager.Instance.Format(isSent ? InquirySentKey : InquiryFailedKey, categoryType));
            if (isSent) successOn?.Invoke();
        });

    /// <summary>The first page of the spaces that match a search.</summary>
    public Sequence UserVelmDataRequest(string query, ConditionEnum conditionEnum, Action<List<VelmData>> successOn) =>
        session.Run(async () =>
        {
            // Without a reply the callback is not run, so a caller cannot count on it to end a
            // waiting state.
            var request = new VelmListRequest { query = query, conditionEnum = conditionEnum };
            if (await request.Send<VelmListRespons>() is { } reply) successOn(reply.result);
        });

    /// <summary>
    /// Succeeds only when the reply holds a profile whose user_id is not 0. A missing reply, a
    /// missing profile and an id of 0 all lead to the failure toast and false, with the old profile
    /// left in place.
    /// </summary>
    private async Task<bool> ChangeProfile(UserInfoRequest request)
    {
        if (await request.Send<UserInfoRespons>() is { result: { user_id: not 0 } profile })
        {
            KeepProfile(profile);
            return true;
        }

        Popups.FailureToast(request);
        return false;
    }

    private void KeepProfile(UserData profile)
    {
        // The guest flag is taken from this manager and overwrites the one in the reply. It is set
        // before the profile is handed on, and Changed comes last so that its handlers run after
        // the update.
        profile.is_guest = isGuest;
        Server.LocalPlayerInfoSet(profile, notChange: true);
        Changed?.Invoke();
    }
}
