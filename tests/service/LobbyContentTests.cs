/*
 * Checks the lobby over HTTP: the addresses inside its lists must be answered, a user who signs
 * out must take their exhibition banner along, and a shared video link must lead to bytes that can
 * be fetched in pieces. Each test feeds what one answer held into the next request, so the steps
 * within a test depend on their order.
 */
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Velm.Service.Tests.Support;
using static System.Net.HttpStatusCode;

namespace Velm.Service.Tests;

public sealed class LobbyContentTests : ServiceTest
{
    [Theory]
    [InlineData("room/list?page=1&card_per_page=5&condition=detail&is_expired=false")]
    [InlineData("exhibitions/exhibition-list?rank_type=start_at")]
    [InlineData("exhibitions/exhibition-list?status_id=4")]
    [InlineData("shop?page=1&page_size=3&type_artwork=0&order_by=1")]
    [InlineData("shop?page=1&page_size=3&type_artwork=1&order_by=1")]
    [InlineData("store/lands/list")]
    [InlineData("share/terms/use")]
    public async Task A_list_has_rows_and_every_address_in_it_is_answered(string path)
    {
        // The pattern runs up to the next double quote, which cuts whole addresses out of the raw
        // JSON text whatever field they sit in.
        var addresses = Regex.Matches((await Get(path)).Text, "http://[^\"]+").Select(match => match.Value).Distinct().ToList();
        // Without this check an empty list would pass, because the loop below would have nothing
        // to request.
        Assert.NotEmpty(addresses);
        foreach (var address in addresses) Assert.True((await Get(address)).Status == OK, address);
    }

    [Fact]
    public async Task An_exhibition_leaves_the_lobby_with_its_room()
    {
        async Task<List<JsonNode>> Banners() => (await Get("exhibitions/exhibition-list?status_id=4")).Rows;
        var banner = (await Banners())[0];
        var owner = (await RoomById(banner.Number("room_id"))).Result["owner"]!;
        // A path such as /velm/Mina/42 splits into an empty piece, velm, Mina and 42, so index 2
        // holds the nickname.
        Assert.Equal(owner.Text("nickname"), banner.Text("room_url").Split('/')[2]);

        (await Post("nodeApi/signOutUser", new { uid = owner.Number("user_id") })).Accepted();
        Assert.DoesNotContain(await Banners(), other => other.Number("id") == banner.Number("id"));
    }

    [Fact]
    public async Task A_shared_video_link_resolves_to_a_file_that_is_served_in_ranges()
    {
        var link = Uri.EscapeDataString($"{Service.Origin}watch?v=sample-1");
        var address = (await Get($"video/resolve?url={link}")).Result.Text("url");
        var whole = (await Get(address)).Bytes;

        // A default header goes out with every later request of this client, so the whole file has
        // to be fetched before it is set. The range includes both ends: 100 to 199 is 100 bytes,
        // the same as the slice 100..200, whose end is exclusive.
        Http.DefaultRequestHeaders.Range = new(100, 199);
        var piece = await Get(address);
        Assert.Equal(PartialContent, piece.Status);
        Assert.Equal(whole[100..200], piece.Bytes);
    }
}
