/*
 * Creates guests and reads or changes single accounts. Apart from guest creation and the nickname
 * look-up, a handler takes the account id from the call, loads the row through AccountBook and,
 * for a change of profile, stores an altered copy. Get lets guests through and Member refuses
 * them, so a guest may change its look but not rename, delete itself or save slots.
 */
using System.Text.RegularExpressions;
using Velm.Service.Files;
using Velm.Service.Http;
using Velm.Service.Posts;
using Velm.Service.Storage;

namespace Velm.Service.Accounts;

/// <summary>An account's profile, look and gesture slots, the ids of guests, and leaving for good.</summary>
internal sealed partial class ProfileEndpoints(Database database, AccountBook accounts, PostBook posts, Uploads uploads)
{
    private const int MaxColorLength = 32;

    public void Map(Routes routes)
    {
        routes.Post("uid/{language?}", NewGuest);
        routes.Post("nodeApi/user", call => Reply.Of(accounts.Get(call.Int("uid")).Own(call)));
        routes.Post("nodeApi/profileByNickname", ByNickname);
        routes.Post("nodeApi/updateChaData", ChangeLook);
        routes.Post("nodeApi/updateNickName", Rename);
        routes.Post("nodeApi/signOutUser", Delete);
        routes.Get("user/emoji/{uid}", call => Slots(accounts.Get(call.Int("uid"))));
        routes.Post("user/emoji", SaveSlots);
    }

    private object NewGuest(Call call)
    {
        // Counted before the insert: with 4 guests stored the name is "Guest 4", or "Guest 4_2" if
        // that is taken.
        var number = database.Count<Account>("Kind = @Guest", new { AccountKind.Guest });
        var nickname = accounts.FreeNicknameLike($"{(call.Text("language") == "en" ? "Guest" : "손님")} {number}");
        var guest = database.Insert(Account.Guest(nickname));
        return new { success = true, uid = guest.Id, nickname };
    }

    private object ByNickname(Call call)
    {
        // An unknown nickname yields an empty list rather than a refusal.
        object[] found = accounts.WithNickname(call.Text("nickname")) is { } account ? [account.Public(call)] : [];
        return Reply.Of(found);
    }

    private object ChangeLook(Call call)
    {
        // All six parts are replaced together, so a caller has to send the whole look, not just
        // what changed.
        var account = accounts.Get(call.Int("uid")) with
        {
            Hair = call.IntBetween("hairIndex", 0, byte.MaxValue),
            Mask = call.IntBetween("maskIndex", 0, byte.MaxValue),
            Dress = call.IntBetween("dressIndex", 0, byte.MaxValue),
            Skin = call.IntBetween("skinIndex", 0, byte.MaxValue),
            HairColor = call.Text("hair_color", MaxColorLength),
            SkinColor = call.Text("skin_color", MaxColorLength),
        };

        // One guest's taste must not become the look that all the others start with.
        if (account.Id != Account.SharedGuestId) database.Update(account);
        // For the shared guest this shows the look just asked for, although its row still holds
        // the old one.
        return Reply.Of(account.Own(call));
    }

    private object Rename(Call call)
    {
        var account = accounts.Member(call.Int("uid"));
        // Passing the account's own id lets it keep the name it already has without a conflict.
        var nickname = accounts.AvailableNickname(call.Text("newNickname"), account.Id);
        return Reply.Of(database.Update(account with { Nickname = nickname }).Own(call));
    }

    /// <summary>The account's sessions, space and items go with its row.</summary>
    private object Delete(Call call)
    {
        // Loaded before the row goes, because the reply is built from this copy.
        var account = accounts.Member(call.Int("uid"));
        database.Run("DELETE FROM Account WHERE Id = @Id", new { account.Id });
        posts.EraseAllBy(account.Id);
        uploads.RemoveAllOf(account.Id);
        return Reply.Of(account.Public(call));
    }

    private object SaveSlots(Call call)
    {
        var setting = call.Text("setting");
        if (!TenSlots().IsMatch(setting)) throw Refusal.BadField("setting");
        return Slots(database.Update(accounts.Member(call.Int("uid")) with { GestureSlots = setting }));
    }

    /// <summary>Slots that were never saved go out as one empty text, on which the client installs its defaults.</summary>
    private static object Slots(Account account) =>
        new { success = true, status = 200, uid = account.Id, data = account.GestureSlots.Split(',') };

    /// <summary>
    /// Ten entries of -1 or one to three digits, as in "-1,0,12,7,7,7,7,7,7,999". An empty text
    /// fails, so saved slots cannot be emptied again through this route. Unlike $, \z also refuses
    /// a trailing line break.
    /// </summary>
    [GeneratedRegex(@"^(-1|[0-9]{1,3})(,(-1|[0-9]{1,3})){9}\z")]
    private static partial Regex TenSlots();
}
