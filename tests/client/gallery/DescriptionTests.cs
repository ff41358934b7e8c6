/*
 * Opens the description of pictures, models and videos as a visitor would, and checks what it
 * shows, how it reacts to input and what it releases on closing. Tests enter a room through
 * InRoom, open a work and then act through named controls, reading the popup, the player or the
 * model preview directly where the screen alone can't tell. Several tests switch from the wide
 * window to Portrait midway, because that change also affects an open full-size view. Screens are
 * saved along the way, but the assertions decide the result.
 */
using Velm.Gallery.Description;
using Velm.Gallery.Description.Details;
using Velm.Gallery.Layout;
using Velm.Gallery.Screen;

namespace Velm.Tests.Gallery;

public sealed class DescriptionTests : IDisposable
{
    private static readonly Vector2 Portrait = new(560, 900);

    private readonly World world = new();

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData("Moon jar", "White clay", "Moon jar", "White clay")]
    [InlineData("Moon jar", "", "Moon jar", "흰 흙")]
    [InlineData("", "", "달항아리", "흰 흙")]
    public void The_Korean_stands_in_for_missing_English(string title, string text, string shownTitle, string shownText)
    {
        // ArtworkTexts.Of is given no language, so it has to be set on the visitor beforehand.
        world.NewVisitor().SetLanguage("en");
        // Title and text fall back separately: with the title "Moon jar" and an empty English
        // text, the English title stands above the Korean "흰 흙".
        var texts = ArtworkTexts.Of(new() { title = "달항아리", instruction = "흰 흙", title_en = title, instruction_en = text });
        Assert.Equal((shownTitle, shownText), (texts.Title, texts.Description));
    }

    [Fact]
    public void A_picture_is_read_about_and_looked_into_in_both_window_shapes()
    {
        var visitor = InRoom(world.NewVisitor());
        var popup = visitor.OpenDescription(visitor.Work());
        var (record, picture) = (popup._artworkInfo, popup.imageTexture!);
        Assert.True(visitor.Shows(record.title) && visitor.Shows(record.instruction));
        Assert.True(picture.Width > TextureDownLoadManager.targetPixel);
        // Three dollar signs make three braces open a value, so the single and double braces of
        // the JSON stay literal. Single also requires that opening the work was reported exactly
        // once with type 2.
        Assert.Equal(
            $$$"""{"type":2,"data":{"areaId":0,"itemId":{{{record.id}}},"uid":{{{Accounts.OwnerId}}}}}""",
            visitor.Network.SentTo("analytics/1/events").Single(sent => sent.Body.Contains("\"type\":2")).Body);
        visitor.SaveScreen("description-picture");

        visitor.ClickNamed("Work");
        var zoomed = visitor.WaitFor<ArtworkDescriptionDetailPanel_Image>().detailImage.Rect;
        visitor.ClickNamed("Zoom out");
        Assert.False(visitor.FindNamed("Zoom out")!.Get<Button>()!.Interactable);
        // The drag covers 1150 pixels, far more than is allowed. The picture stops when its left
        // edge reaches the middle of the screen, so it can't be lost from view.
        visitor.Drag(new(100, 400), new(1250, 400));
        Assert.Equal(visitor.ScreenSize.X / 2, zoomed.ScreenArea.Min.X, 1f);
        for (var step = 0; step < 3; step++) visitor.ClickNamed("Zoom in");
        Assert.True(visitor.Shows("x2.0"));
        Assert.Equal(2 * visitor.ScreenSize.Y, zoomed.ScreenArea.Height, 1f);
        // Zooming in after that drag must bring the picture back to the centre, not enlarge it
        // where it was left.
        Assert.Equal(visitor.ScreenSize.X / 2, zoomed.ScreenArea.Center.X, 1f);
        visitor.SaveScreen("description-zoom");

        visitor.ScreenSize = Portrait;
        // Changing the window's shape leaves the detail view but keeps the description open, which
        // is why the title has to be showing again.
        visitor.Until(() => !popup.detailModeOn && visitor.Shows(record.title));
        visitor.SaveScreen("description-picture-portrait");

        // The comments take the label's place, and the room that the picture leaves as it slides up.
        visitor.ClickNamed("Comments");
        visitor.Advance(0.5f);
        var (work, stage, drawer) = (visitor.FindNamed("Work")!.ScreenArea, visitor.FindNamed("Stage")!.ScreenArea,
            visitor.FindNamed("Comment drawer")!.ScreenArea);
        // The smaller of the two ratios is the scale at which the whole picture fits. A 1000 by
        // 500 picture in a 560 by 280 area gives 0.56 both ways and a height of 280, so equality
        // means that no empty band is left above or below it.
        var fitted = picture.Height * MathF.Min(work.Width / picture.Width, work.Height / picture.Height);
        Assert.Equal(fitted, work.Height, 1f);
        Assert.Equal(stage.Min.Y, drawer.Max.Y, 1f);
        visitor.SaveScreen("description-comments-portrait");
        // The first Escape leaves the comments and the second closes the description, with time
        // between them for the drawer to move.
        visitor.Press(Key.Escape);
        visitor.Advance(0.3f);
        visitor.Press(Key.Escape);
        Assert.True(popup.IsDestroyed && picture.IsDisposed);
        // Dragging is held off while a description is open, and closing must give it back or the
        // visitor could no longer look around.
        Assert.False(visitor.Manager<GalleryDataManager>().dragOff);
    }

    [Fact]
    public void A_model_turns_by_itself_and_by_hand_and_is_freed_afterwards()
    {
        var visitor = InRoom(world.NewGuest());
        visitor.SetLanguage("en");
        var popup = visitor.OpenDescription(visitor.Work(ArtWorkObjectTypeEnum.Object3D));
        var preview = visitor.Manager<ModelRenderManager>();
        Assert.True(visitor.Shows(popup._artworkInfo.instruction_en));
        // A guest has no account, so the event ends in uid 0. In this interpolated string the four
        // closing braces stand for two.
        Assert.Contains(
            visitor.Network.SentTo("analytics"), sent => sent.Body.EndsWith($"{popup._artworkInfo.id},\"uid\":0}}}}"));
        visitor.SaveScreen("description-model");

        // Left alone, the model turns about 20 degrees in a second. A drag of 200 pixels to the
        // right turns it the same way, by roughly 94 degrees.
        Assert.Equal(-20, TurnDuring(() => visitor.Advance(1)), 0.5f);
        Assert.InRange(TurnDuring(() => visitor.Drag(new(300, 400), new(500, 400))), -103, -85);

        visitor.ScreenSize = Portrait;
        visitor.SaveScreen("description-model-portrait");
        var model = preview.model!;
        visitor.ClickNamed("Close");
        Assert.True(model.IsDestroyed);
        // Besides the model, the camera that drew it must go, or it would keep rendering into the
        // preview's texture.
        Assert.DoesNotContain(
            visitor.App.Scenes.FindAll<Camera>(), camera => camera.IsLive && camera.Target == preview.renderTexture);

        // Measures the change and not the angle itself, since the model is already turning and
        // each measurement starts wherever the last one ended.
        float TurnDuring(Action action)
        {
            var before = preview.modelparant.EulerAngles.Y;
            action();
            return Rotations.Delta(before, preview.modelparant.EulerAngles.Y);
        }
    }

    [Fact]
    public void A_video_plays_aloud_seeks_and_goes_on_silently_on_its_wall()
    {
        var visitor = InRoom(world.NewVisitor());
        var screen = visitor.Work(ArtWorkObjectTypeEnum.Video);
        var (player, music) = (screen.videoPlayer!, visitor.Manager<SoundManager>());
        // The music has to be heard first, so that its silence during the video and its return
        // afterwards prove something.
        music.PlayBGM(1);
        visitor.Until(() => music.bgmAudio.IsPlaying);
        var picture = visitor.OpenDescription(screen).imageTexture!;
        visitor.Until(() => player.Time > 1);
        var version = picture.Version;
        Assert.Contains(visitor.Listen(0.5f), sample => sample.Length() > 0.005f);
        Assert.True(picture.Version > version);
        Assert.Equal((false, 0.5f), (music.bgmAudio.IsPlaying, player.Volume));

        // A click by name lands in the middle of the bar, hence half the length. Seeking while
        // playing must not pause.
        visitor.ClickNamed("Seek");
        Assert.True(player.IsPlaying);
        Assert.Equal(player.Length / 2, player.Time, 0.3);
        visitor.ClickNamed("Play");
        // ToArray takes a snapshot of the paused frame. Comparing with the live buffer would
        // compare it with itself.
        var (bar, paused) = (visitor.FindNamed("Seek")!.ScreenArea, picture.Picture!.Bytes.ToArray());
        // A quarter of the width right of the centre is 0.5 + 0.25 = 0.75 of the length. The
        // picture must change to the new position although the player stays paused.
        visitor.Click(bar.Center + new Vector2(bar.Width / 4, 0));
        visitor.Until(() => !picture.Picture!.Bytes.SequenceEqual(paused));
        Assert.False(player.IsPlaying);
        Assert.InRange(player.Time / player.Length, 0.72, 0.8);
        visitor.SaveScreen("description-video");

        visitor.ClickNamed("Full size");
        visitor.ClickNamed("Mute");
        visitor.SaveScreen("description-video-full-size");
        Assert.True(player.Mute);
        visitor.ScreenSize = Portrait;
        visitor.ClickNamed("Play");
        visitor.SaveScreen("description-video-portrait");
        visitor.Press(Key.Escape);
        // The wall screen goes on playing after the description closes, but at volume 0, and the
        // music takes over again.
        Assert.Equal((true, 0, true), (player.IsPlaying, player.Volume, music.bgmAudio.IsPlaying));

        // A rebuild takes the screen away from under its description.
        var popup = visitor.OpenDescription(screen);
        visitor.Manager<SceneLoader>().UpdateRoomInfo();
        visitor.Until(() => popup.IsDestroyed);
        Assert.Equal((false, true, true), (player.IsPlaying, picture.IsDisposed, music.bgmAudio.IsPlaying));
    }

    [Fact]
    public void A_work_that_cannot_be_fetched_says_so_and_a_long_label_leaves_the_comments_in_reach()
    {
        var visitor = InRoom(world.NewGuest());
        using (visitor.Network.Fail("item/"))
        {
            visitor.ClickWork(visitor.Work());
            visitor.WaitForToast();
            Assert.Null(visitor.Description);
            visitor.Until(() => visitor.Toast is null);
        }

        var essay = string.Concat(Enumerable.Repeat("빛은 천천히 머문다. Light lingers. ", 80));
        // The essay goes in right after each opening quote, so the stored text follows it. It is
        // 27 characters repeated 80 times, 2160 in all, and the title gets the first 60.
        using var wordy = visitor.Network.Rewrite("item/", reply => reply
            .Replace("\"instruction\":\"", $"\"instruction\":\"{essay}")
            .Replace("\"title\":\"", $"\"title\":\"{essay[..60]}"));
        // The work's record still arrives but its picture can't be decoded, so the message and the
        // title must show together.
        using var broken = visitor.Network.Answer("samples/", "not a picture");
        visitor.ClickWork(visitor.Work());
        visitor.Until(() => visitor.Shows(visitor.Text("key_1118")));
        Assert.True(visitor.Shows(visitor.Description!._artworkInfo.title));
        visitor.SaveScreen("description-long-text");
        // The click is itself the check: the button has to remain reachable beside the long label.
        visitor.ClickNamed("Comments");
    }

    private static Visitor InRoom(Visitor visitor)
    {
        visitor.EnterRoom();
        return visitor;
    }
}
