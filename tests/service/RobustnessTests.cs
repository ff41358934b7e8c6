/*
 * Checks how the service behaves when things go wrong: malformed requests, requests sent by a
 * foreign web page, a seeding that fails, a process killed in mid-save and a port already in use.
 * The request tests talk to the running service, while the storage tests open a Database of their
 * own in the data folder. The kill test therefore stops the service first and later restarts it on
 * a copied folder.
 */
using System.Text;
using Velm.Service.Accounts;
using Velm.Service.Seeding;
using Velm.Service.Storage;
using Velm.Service.Tests.Support;

namespace Velm.Service.Tests;

public sealed class RobustnessTests : ServiceTest
{
    [Fact]
    public async Task Bad_requests_get_a_4xx()
    {
        // Each path is combined with each body below, so a path added here is tried with all of
        // them. The empty string is the root address.
        string[] posts =
        [
            "user/login", "user/register", "user/login/social", "user/register/social", "user/inquiry", "user/email/find",
            "user/email/token", "user/emoji/", "nodeApi/user", "nodeApi/updateChaData", "nodeApi/roomById",
            "nodeApi/roomArtWorkChange", "nodeApi/insertGuestBookContents", "room", "room/image", "artwork/upload",
            "analytics/1/events/", "comment/1", "guestbooks/reports/1", "velm/check-room/", "providers/apple/authorize", "",
        ];
        (string Type, string Body)[] bodies =
        [
            ("application/x-www-form-urlencoded", "uid=x&room_id=99999999999&roomId=%ff"),
            ("application/x-www-form-urlencoded", "uid=%00"),
            ("multipart/form-data; boundary=b", "--b\r\ncut off"),
            ("multipart/form-data", "no boundary"),
            ("application/json", """{"email":5,"data":[]}"""),
            ("application/json", "{}"),
            ("application/json", "null"),
            ("application/json", "{"),
        ];
        foreach (var path in posts)
        {
            foreach (var (type, body) in bodies)
            {
                // Setting the header on raw bytes lets the declared type and the body disagree, as
                // with a multipart body that breaks off or has no boundary. Form helpers would
                // build a well-formed body instead.
                var content = new ByteArrayContent(Encoding.UTF8.GetBytes(body)) { Headers = { { "Content-Type", type } } };
                AssertRefused(await Send(HttpMethod.Post, path, content), $"{path} {body}");
            }
        }

        // The slashes in the climbing paths are written as %2F, because the client would resolve
        // plain ../ steps itself and the service would never receive them.
        string[] gets =
        [
            "ws", "item/0", "room/list?page=0", "shop?page=x", "snapshot/%27", "chart?cht=qr&chs=9999x9999&chl=a",
            "chart?cht=qr&chs=5x5&chl=a", "video/resolve?url=https://example.test/watch?v=other", "files/1/..%2F..%2Fservice.db",
            "files/-1/..", "samples/..%2F..%2F..%2Fetc%2Fpasswd", "gltf/none.glb",
        ];
        foreach (var path in gets) AssertRefused(await Get(path), path);

        // Integer division keeps the first digit: 404 gives 4 and passes, while 200 gives 2 and
        // 500 gives 5, so both a success and a server error fail.
        static void AssertRefused(Answer answer, string what) =>
            Assert.True((int)answer.Status / 100 == 4, $"{what}: {answer.Status}");
    }

    [Fact]
    public async Task A_page_in_the_users_browser_cannot_delete_their_account()
    {
        // This default header marks the following requests as coming from a page of another site.
        // It has to go again before the room is read, so that the second check tests the account
        // and not the header.
        Http.DefaultRequestHeaders.Add("Origin", "https://example.test");
        Assert.Equal(403, (int)(await Post("nodeApi/signOutUser", new { uid = Demo })).Status);

        Http.DefaultRequestHeaders.Remove("Origin");
        // Demo's room still opens, which shows that the refusal came before anything was removed.
        Assert.Equal(200, (int)(await RoomById(DemoRoom)).Status);
    }

    [Fact]
    public async Task A_first_start_that_is_cut_short_is_done_again_in_full()
    {
        // A separate file name keeps this database apart from the one the running service holds.
        using var database = new Database(Path.Combine(DataFolder, "other.db"));
        // Plant runs to its end before the exception, so the failure arrives when all its writes
        // are made but the preparation is not complete.
        await Assert.ThrowsAsync<IOException>(() => database.PrepareAsync(() =>
        {
            new SampleSeed(database).Plant();
            throw new IOException();
        }));

        // This must run Plant again; an attempt that threw may not count as done.
        await database.PrepareAsync(new SampleSeed(database).Plant);
        Assert.NotNull(await database.TransactAsync(() => database.Find<Account>(Demo)));
    }

    /// <summary>A copy of the files in mid-save is what a killed process leaves behind.</summary>
    [Fact]
    public async Task A_service_killed_while_it_saves_starts_again_with_the_last_whole_save()
    {
        // Stopping the service first leaves the database files to this test alone.
        await Service.DisposeAsync();
        var remains = Directory.CreateDirectory(Path.Combine(DataFolder, "remains")).FullName;
        using (var database = new Database(Path.Combine(DataFolder, "service.db")))
        {
            // This change is complete on its own and becomes the last whole save, the state
            // expected at the end.
            database.Run("UPDATE Room SET Layout = '{}'");
            await database.TransactAsync(() =>
            {
                // Larger than the page cache, so that part of it is on disk before the commit.
                database.Run("UPDATE Room SET Layout = hex(randomblob(4000000)) WHERE Id = @DemoRoom", new { DemoRoom });
                // Copying happens inside the transaction, before its commit, and takes any side
                // files next to the database as well, since recovery depends on them. GetFiles
                // does not descend, so the remains folder is not copied into itself.
                foreach (var file in Directory.GetFiles(DataFolder))
                {
                    File.Copy(file, Path.Combine(remains, Path.GetFileName(file)));
                }

                return 0;
            });
        }

        await Restart(Options with { DataFolder = remains });
        // The long text would mean that a half-made save survived, and the seeded layout would
        // mean that the finished one was lost.
        Assert.Equal("{}", (await RoomById(DemoRoom)).Result.Text("data_json"));
    }

    /// <summary>
    /// The service of this test already listens on its Origin, so a second one with the same
    /// address has to fail at its start.
    /// </summary>
    [Fact]
    public async Task A_taken_port_fails_the_start() =>
        await Assert.ThrowsAsync<IOException>(() => LocalService.StartAsync(Options with { Urls = Service.Origin.ToString() }));
}
