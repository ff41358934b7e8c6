using Velm.Service.Tests.Support;
using static System.Net.HttpStatusCode;

namespace Velm.Service.Tests;

public sealed class ItemTests : ServiceTest
{
    [Fact]
    public async Task An_inventory_takes_uploads_up_to_its_capacity_even_when_they_come_at_once()
    {
        var (uid, token, room_id) = await Newcomer();
        var capacity = (await Post("nodeApi/inventoryMaxCountByOwnerId", new { room_id })).Result.Number("max_inventory");
        var answers = await Task.WhenAll(Enumerable.Range(0, capacity + 5).Select(_ => Upload(token, Png())));
        Assert.Equal(capacity, answers.Count(answer => answer.Status == OK));
        Assert.Equal(5, answers.Count(answer => answer.Status == Conflict));

        (await Post("updateInventoryMaxCountByOwnerId", new { uid, podo = 100 })).Accepted();
        (await Upload(token, Png(), "항구")).Accepted();
        var latest = (await Get($"item/userItem-list?room_id={room_id}")).Json[0]!;
        Assert.Equal(("항구", 51, true), (latest.Text("title"), latest.Number("size_w"), latest.Flag("is_owner")));
    }

    [Fact]
    public async Task A_bad_upload_is_refused_and_leaves_nothing_behind()
    {
        var (_, token, room_id) = await Newcomer();
        (await Upload(null, Png())).Refusal(Unauthorized);
        (await Upload(token, "<script>alert(1)</script>"u8.ToArray())).Refusal(BadRequest);
        (await Upload(token, Png()[..^40])).Refusal(BadRequest);
        (await Upload(token, [.. Png(), .. new byte[16 << 20]])).Refusal(RequestEntityTooLarge);

        Assert.Empty((await Get($"item/userItem-list?room_id={room_id}")).Json.Rows());
        Assert.Empty(Directory.GetFiles(DataFolder, "*.png", SearchOption.AllDirectories));
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(400, 400, 40)]
    [InlineData(600, 600, 70)]
    [InlineData(2000, 2000, 240)]
    [InlineData(2100, 0, 0)]
    [InlineData(150, 0, 0)]
    [InlineData(-100, 0, 0)]
    public async Task Capacity_is_sold_in_packs_and_never_on_credit(int podo, int paid, int slots)
    {
        var before = (await Post("nodeApi/user", new { uid = Demo })).Result;
        var answer = await Post("updateInventoryMaxCountByOwnerId", new { uid = Demo, podo });
        var after = (await Post("nodeApi/user", new { uid = Demo })).Result;
        Assert.Equal(paid == podo, answer.Status == OK);
        Assert.Equal(paid, before.Number("cash") - after.Number("cash"));
        Assert.Equal(slots, after.Number("max_inventory") - before.Number("max_inventory"));
    }
}
