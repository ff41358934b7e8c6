/*
 * Kills a service and a desktop client while they write to disk, then checks that what they stored
 * is whole. ChangeIn supplies the moment: it notes the write times in a folder and reports when
 * they differ, whereupon the test kills the process. In the first test, saves follow one another
 * until the service dies, and a new World then reads its folder. In the second,
 * HangAVideoAndFindTheControls prepares the room and the places to click, and a second client
 * starts on the preferences that the killed one left.
 */
using Velm.Gallery.Layout;
using Velm.Platform.Device;

namespace Velm.Tests.Faults;

/// <summary>Real processes, ended at the worst moment.</summary>
[Collection(RealTime.Name)]
public sealed class KilledProcessTests
{
    private const string EffectsVolume = "seValue", Ballast = "ballast";

    [Fact]
    public async Task A_service_killed_amid_saves_has_the_last_one_it_confirmed_or_the_next()
    {
        var folder = Directory.CreateTempSubdirectory("velm-killed-");
        using var service = ChildProcess.Velm(["serve", "--urls", "http://127.0.0.1:0", "--data-dir", folder.FullName]);
        // Port 0 lets the system choose a free port, so the address is taken from the last word of
        // the line that the service prints.
        using var http = new HttpClient { BaseAddress = new(service.WaitForLine("--server").Split(' ')[^1]) };
        // Goes up only after a successful reply, so the save under way is number confirmed + 1.
        // The service may have stored that one without living to answer.
        var confirmed = 0;
        var saving = Task.Run(async () =>
        {
            while ((await http.PostAsync("nodeApi/roomArtWorkChange", Save(confirmed + 1))).IsSuccessStatusCode) confirmed++;
        });

        service.Until(() => confirmed >= 5, "some saves");
        // The outcome is not checked: the kill follows the first change seen, or comes after ten
        // seconds without one.
        SpinWait.SpinUntil(ChangeIn(Path.Combine(folder.FullName, "service")), TimeSpan.FromSeconds(10));
        service.Kill();
        // Besides checking the failure, this waits for the loop to end, so that confirmed no
        // longer changes when it is compared below.
        await Assert.ThrowsAsync<HttpRequestException>(() => saving);

        using (var next = new World(options => options with { DataFolder = Path.Combine(folder.FullName, "service") }))
        {
            var stored = next.NewVisitor().FetchRoom(Accounts.OwnerRoom).data_json;
            Assert.True(stored == Layout(confirmed) || stored == Layout(confirmed + 1), $"After {confirmed}: {stored[..20]}");
        }

        folder.Delete(recursive: true);

        // The filler's letter changes with each number, 5 giving f and 6 giving g, so a mixture of
        // two successive saves equals neither.
        static string Layout(int number) =>
            $$"""{"save":{{number}},"filler":"{{new string((char)('a' + number % 26), 900_000)}}"}""";

        static FormUrlEncodedContent Save(int number) =>
            new([new("room_id", $"{Accounts.OwnerRoom}"), new("data_json", Layout(number))]);
    }

    [Fact]
    public async Task A_client_that_is_killed_or_told_to_stop_leaves_whole_preferences_and_no_process()
    {
        using var world = new World();
        using var desktop = new VirtualDesktop();
        var decoders = new Decoders(world);
        var (video, settings, slider) = HangAVideoAndFindTheControls(world);

        // The ballast makes a write last long enough to be caught half way.
        var file = Path.Combine(desktop.DataFolder, "preferences.json");
        var before = new Preferences(file);
        before.SetFloat(EffectsVolume, 1);
        before.SetString(Ballast, new string('x', 20_000_000));
        before.Save();

        var killed = PlayTheVideo();
        desktop.Press("Escape");
        desktop.WaitForFrames(killed);
        desktop.Click(settings);
        desktop.WaitForFrames(killed);
        killed.Until(() => decoders.ArePlaying, "the video plays on");
        // Has to be taken before the click on the slider, or the write could already be part of
        // the state compared against.
        var isWriting = ChangeIn(desktop.DataFolder);
        // Runs beside the test, which must watch the folder while the click is still being carried
        // out.
        var sliding = Task.Run(() => desktop.Click(slider));
        Assert.True(SpinWait.SpinUntil(isWriting, TimeSpan.FromSeconds(60)), "The preferences were never written.");
        killed.Kill();
        await sliding;
        decoders.AssertAllEnd();

        Assert.Equal(0, PlayTheVideo().Terminate());
        decoders.AssertAllEnd();
        var after = new Preferences(file);
        Assert.Equal(before.GetString(Ballast).Length, after.GetString(Ballast).Length);
        // Either the old volume of 1 or about a half, from the click on the slider's centre. Both
        // are right, as the kill may come before or after the new file takes effect.
        Assert.True(after.GetFloat(EffectsVolume) is 1 or > 0.4f and < 0.6f);

        ChildProcess PlayTheVideo()
        {
            var velm = desktop.Open("--server", $"{world.Origin}", "--scene", SceneNames.Gallery);
            velm.WaitForLine("Entered Successful");
            // The condition does the clicking itself, so a click that had no effect is followed by
            // another until the decoders run.
            velm.Until(() =>
            {
                desktop.Click(video);
                desktop.WaitForFrames(velm, frames: 10);
                return decoders.ArePlaying;
            }, "the video plays");
            return velm;
        }
    }

    /// <summary>Empties the hall but for a video ahead of the start point. A twin of the window tells where to click.</summary>
    private static (Vector2 Video, Vector2 Settings, Vector2 Slider) HangAVideoAndFindTheControls(World world)
    {
        using var twin = world.NewVisitor(Accounts.Museum);
        var video = twin.FetchRoom(Accounts.MuseumRoom).roomData!.artworks
            .First(item => item.Type == ArtWorkObjectTypeEnum.Video);
        (video.position, video.eulerAngle, video.videoLoop) = (new(-6, 2, 0), new(90, 270, 0), 1);
        var layout = Json.Write(new RoomData { artworks = [video] });
        var save = new RoomRequest { requestStatus = RoomRequest.SaveLayout, id = Accounts.MuseumRoom, data_json = layout };
        twin.Await(save.Submit);
        twin.EnterRoom();
        twin.Advance(2);
        var (screen, settings) = (twin.PixelOf(video.position), twin.FindNamed("Settings")!.ScreenArea.Center);
        twin.Click(settings);
        // The slider is looked up only after the click on the settings and a second's advance,
        // which give its panel time to open and come to rest.
        twin.Advance(1);
        return (screen, settings, twin.FindNamed("key_1182")!.ScreenArea.Center);
    }

    /// <summary>A condition that holds once any file in the folder has been made or written to.</summary>
    private static Func<bool> ChangeIn(string folder)
    {
        // Noted when ChangeIn is called, not when the condition is first tried. The folder must
        // exist by then, and files in its subfolders do not count.
        var before = Stamps();
        return () => !Stamps().SequenceEqual(before);

        List<DateTime> Stamps() => [.. Directory.GetFiles(folder).Select(File.GetLastWriteTimeUtc)];
    }
}
