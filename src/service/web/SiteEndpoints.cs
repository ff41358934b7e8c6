/*
 * Maps the site's addresses to handlers for fixed bilingual pages, for the same texts as data, and
 * for a room's invitation. Map is the way in: it gives the fixed pages handlers made by Showing,
 * and sends both room links to Invitation, which looks the room up in the RoomBook.
 */
using Velm.Service.Accounts;
using Velm.Service.Files;
using Velm.Service.Http;
using Velm.Service.Rooms;
using Velm.Service.Samples;

namespace Velm.Service.Web;

/// <summary>The pages that the client opens in a browser, and those that share links and QR codes lead to.</summary>
internal sealed class SiteEndpoints(RoomBook rooms)
{
    private const string TermsPath = "velm-guide/terms";

    public void Map(Routes routes)
    {
        routes.Content("", Showing("Velm", Documents.About));
        routes.Content("help", Showing("도움말 · Help", Documents.Help));
        routes.Content("velm-guide/privacy", Showing("개인정보 처리방침 · Privacy", Documents.Privacy));
        routes.Content(TermsPath, Showing(
            "이용약관 · Terms of use", Documents.Use, Documents.Privacy, Documents.Transactions, Documents.Promotion));
        routes.Content("share/terms/use", Terms);
        // Invitation reads only the room number, so the nickname in the path has no effect on the
        // page.
        routes.Get("velm/{nickname}/{room:int}", Invitation);
        routes.Get("exhibition/watch/{room:int}", Invitation);
    }

    /// <summary>
    /// Each Wording becomes one piece, Korean before English, in the order of the arguments.
    /// </summary>
    private static Handler Showing(string title, params Wording[] texts) =>
        _ => WebPage.Of(title, [.. texts.Select(text => WebPage.Paragraphs(text.Korean, text.English))]);

    private static object Terms(Call call) => Reply.Of(new
    {
        all = call.AddressOf(TermsPath),
        use = Both(Documents.Use),
        privacy = Both(Documents.Privacy),
        transction = Both(Documents.Transactions),
        promotion = Both(Documents.Promotion),
    });

    private static object Both(Wording text) => new { kr = text.Korean, en = text.English };

    private object Invitation(Call call)
    {
        var room = rooms.Get(call.Int("room"));
        // A room closed to the shared guest is refused as missing, before its title, text or cover
        // is put on a page.
        if (!room.IsOpenTo(Account.SharedGuestId)) throw RoomBook.Missing();

        return WebPage.Of(
            room.Title == "" ? "Velm" : room.Title,
            WebPage.Picture(call.ToPublic(room.CoverAddress)),
            WebPage.Paragraphs(room.Text),
            WebPage.Button("벨름에서 열기 · Open in Velm", $"velm://open?roomid={room.Id}"));
    }
}
