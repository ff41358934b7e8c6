/*
 * Checks the answers the service gives in the shape of outside services: a CSV sheet of texts, a
 * QR chart, store pages with an update check, and the web page of a room. The tests read each
 * answer as its consumer would, by splitting the CSV, decoding the picture or looking for the
 * version in the text. Only the store test restarts the service, because its options are fixed at
 * the start.
 */
using System.Text.RegularExpressions;
using SkiaSharp;
using Velm.Service.Tests.Support;
using ZXing;
using ZXing.Common;
using ZXing.QrCode;

namespace Velm.Service.Tests;

public sealed class OutsideServiceTests : ServiceTest
{
    [Fact]
    public async Task Every_row_of_the_sheet_has_its_own_key_and_both_languages_with_the_same_arguments()
    {
        var lines = (await Get("spreadsheets/d/any-document/gviz/tq?tqx=out:csv&sheet=App")).Text.Split('\n');
        Assert.Equal("key,korean,english", lines[0]);

        // A comma separates fields only if an even number of quotes follows it. In a,"b,c" the
        // first comma has two quotes after it and splits, the second has one and stays in its
        // field. Lines were already cut at each newline, so a trailing newline or a line break
        // inside quotes would give a row that fails the key pattern below.
        var rows = lines[1..].Select(line => Regex.Split(line, """,(?=(?:[^"]*"[^"]*")*[^"]*$)""")).ToList();
        Assert.Contains(rows, row => row[0] == "key_39@builder");
        Assert.Empty(rows.CountBy(row => row[0]).Where(key => key.Value > 1).Select(key => key.Key));
        Assert.All(rows, row =>
        {
            // The pattern also demands exactly three fields, so a stray unquoted comma in a text
            // fails here and prints the row.
            Assert.True(row is [_, not "", not ""], string.Join(',', row));
            Assert.Matches(@"^key_\d+(@[a-z]+)?$", row[0]);
            Assert.Equal(Arguments(row[1]), Arguments(row[2]));
        });

        // Only the opening brace and the number are taken, so {0} and {0:N0} count as the same
        // argument. Sorting lets the two languages place their arguments in a different order, but
        // each must occur equally often in both.
        static IEnumerable<string> Arguments(string text) => Regex.Matches(text, @"\{\d+").Select(match => match.Value).Order();
    }

    [Fact]
    public async Task A_QR_code_reads_back_as_its_text()
    {
        // The spaces, the ampersand and the Korean letters would break or change the query if they
        // were not escaped on the way in and decoded as UTF-8 on the way out.
        const string link = "http://127.0.0.1:5080/velm/파란 고양이&co/42";
        var chart = await Get($"chart?chs=200x200&cht=qr&chl={Uri.EscapeDataString(link)}&chld=M|1");
        using var picture = SKBitmap.Decode(chart.Bytes);
        // Width and height must equal the chs value requested above, since the raw bytes carry no
        // size of their own.
        var pixels = new RGBLuminanceSource(picture.Bytes, 200, 200, RGBLuminanceSource.BitmapFormat.BGRA32);
        Assert.Equal(link, new QRCodeReader().decode(new BinaryBitmap(new HybridBinarizer(pixels))).Text);
    }

    [Fact]
    public async Task Both_stores_sell_the_configured_version_and_an_update_can_be_forced()
    {
        Assert.Equal(1, (await Get("app-startup/versions/1/update")).Result.Number("action"));
        // Before this restart the default options answer with action 1; with ForcesUpdate set, the
        // last check expects action 2.
        await Restart(Options with { StoreVersion = "2.0.10", ForcesUpdate = true });
        Assert.Contains("""["2.0.10"]""", (await Get("store/apps/details?id=com.velm.app")).Text);
        Assert.Equal("2.0.10", (await Get("kr/lookup?id=1")).Json["results"]![0]!.Text("version"));
        Assert.Equal(2, (await Get("app-startup/versions/0/update")).Result.Number("action"));
    }

    [Fact]
    public async Task A_room_title_cannot_put_markup_into_its_web_page()
    {
        var (_, token, roomId) = await Newcomer();
        var detail = new { title = "<script>", content = "<script>" };
        await PostJson("users/room/detail", new { detail, open_type = "public" }, token);
        var page = (await Get($"exhibition/watch/{roomId}")).Text;
        // The escaped form is looked for first, so that a page which merely leaves the title out
        // does not pass.
        Assert.Contains("&lt;script&gt;", page);
        Assert.DoesNotContain("<script>", page);
    }
}
