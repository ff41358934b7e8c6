/*
 * Exercises four older description layouts, browser, redesigned, in-scene and in-scene video, each
 * in a scene of its own. Enter loads the scene and waits for its works, Open clicks a work of the
 * wanted type and returns the component that shows it, and Post, Delete and Photograph carry out
 * the steps that tests share. These helpers act through the visitor field, so a test that changes
 * roles must reassign it before calling them. The layouts differ on purpose in matters such as
 * language fallback, closing and what becomes of a video, so an expectation from one doesn't hold
 * for another.
 */
using Velm.Gallery.Description;
using Velm.Gallery.Description.Comments;
using Velm.Gallery.Description.Legacy;
using Velm.Gallery.Description.Legacy.Browser;
using Velm.Gallery.Description.Legacy.InScene;
using Velm.Gallery.Description.Legacy.Redesigned;
using Velm.Gallery.Description.Legacy.Tabbed;
using Velm.Gallery.Layout;

namespace Velm.Tests.Gallery;

public sealed class EarlierDescriptionTests : IDisposable
{
    private const string Words = "<b>빛</b>이 오래 남아요";

    /// <summary>
    /// The drags and mouse positions in the tests are given for the wide size.
    /// </summary>
    private static readonly Vector2 Tall = new(560, 900), Wide = new(1280, 800);

    private readonly World world = new();
    private readonly Visitor owner;
    /// <summary>
    /// Starts as the owner and may be pointed at somebody else. The owner field keeps the first
    /// visitor so that a test can return to that role.
    /// </summary>
    private Visitor visitor;

    public EarlierDescriptionTests() => visitor = owner = world.NewVisitor();

    public void Dispose() => world.Dispose();

    [Fact]
    public void The_browser_layout_holds_the_keys_asks_before_deleting_and_zooms_in_four_steps()
    {
        Enter(DescriptionScenes.Browser);
        var popup = Open<ArtworkDescriptionBase>(ArtWorkObjectTypeEnum.Paint);
        Photograph("description-browser");
        // While the description is open the keys belong to it, and they are given back only when
        // it closes.
        Assert.True(DataManager.Instance.NotActiveKey());

        visitor.ClickNamed("Comments");
        var row = Post(popup.Parts.comments);
        Assert.True(popup.Parts.comments.inputField.IsFocused);
        Photograph("description-browser-comments");
        visitor.Click(row.deleteBtn.Rect);
        // Escape answers only the question about deleting. It clears the pending comment, leaves
        // the popup open and sends no request.
        visitor.Press(Key.Escape);
        Assert.Equal((null, false), (popup._deletingComment, popup.IsDestroyed));
        Assert.Empty(visitor.Network.SentTo("/delete"));
        Delete(row);

        visitor.ClickNamed("Full size");
        var zoom = visitor.WaitFor<MiniMapZoom>();
        for (var step = 0; step < 4; step++) visitor.ClickNamed("Zoom in");
        // The handler is called directly for a fifth step, which must not take the scale beyond
        // the 2.2 reached after four.
        zoom.MiniZoomInBtn();
        visitor.Drag(new Vector2(100, 400), new Vector2(1100, 400));
        Photograph("description-browser-zoom");
        var (frame, map) = (zoom.miniMapMask.zoomLineMask.ScreenArea, zoom.miniMapMask.miniImage.Rect.ScreenArea);
        Assert.Equal(2.2f, zoom.detailImage.Rect.LocalScale.X, 0.001f);
        // The frame covers 0.4 of the map. That is less than 1 / 2.2 = 0.45, which the scale alone
        // would suggest, and the tolerance of 0.01 keeps the two apart.
        Assert.Equal(0.4f, frame.Width / map.Width, 0.01f);
        // Dragging the picture far to the right brings its left part into view, so the frame has
        // to stop at the map's left edge.
        Assert.Equal(map.X, frame.X, 1f);

        // One Escape leaves the full size and the next closes the description.
        visitor.Press(Key.Escape);
        visitor.Press(Key.Escape);
        Assert.False(DataManager.Instance.NotActiveKey());
    }

    [Fact]
    public void The_browser_layout_falls_back_to_Korean_and_stops_a_video_when_it_closes()
    {
        Enter(DescriptionScenes.Browser);
        visitor.SetLanguage("en");
        var model = Open<ArtworkDescription3D>(ArtWorkObjectTypeEnum.Object3D);
        Photograph("description-browser-model");
        model.SetDescription(new() { title = "달항아리", instruction = "흰 흙", instruction_en = "Clay", object_file = "MoonJar" });
        // Here the texts fall back as a pair: with no English title, the Korean description is
        // shown too although "Clay" is there. ArtworkTexts.Of chooses each one separately.
        Assert.Equal(("달항아리", "흰 흙"), (model.Parts.label.title.Value, model.Parts.label.description.Value));
        visitor.ClickNamed("Close");

        var popup = Open<ArtworkDescriptionVideo>(ArtWorkObjectTypeEnum.Video);
        var player = popup.btns.Player!;
        visitor.Until(() => player.Time > 0.2);
        Photograph("description-browser-video");
        visitor.ClickNamed("Full size");
        visitor.ClickNamed("Play");
        // The video is paused first, so the jump of 5 seconds isn't blurred by time that passes in
        // playback.
        var paused = player.Time;
        visitor.ClickNamed("Forward");
        Assert.Equal(paused + 5, player.Time, 0.1);
        visitor.ClickNamed("Play");
        visitor.SaveScreen("description-browser-video-full");
        visitor.Press(Key.Escape);
        visitor.Press(Key.Escape);
        // Closing this layout stops the video and rewinds it to 0, whereas the redesigned layout
        // lets it play on in silence.
        Assert.Equal((true, false, 0, 0), (popup.IsDestroyed, player.IsPlaying, player.Time, player.Volume));
    }

    [Fact]
    public void The_redesigned_layout_shows_one_panel_at_a_time_and_reports_from_its_own()
    {
        // A visitor reports; the room's owner would hide the comment instead.
        visitor = world.NewVisitor(Accounts.Museum);
        Enter(DescriptionScenes.Redesigned);
        var popup = Open<ArtworkDescriptionBase_Renewal>(ArtWorkObjectTypeEnum.Paint);
        // Chat is held off for as long as this layout is open, and the Close click below must
        // release it.
        Assert.True(visitor.Server.chatNotModeOn);
        visitor.ClickNamed("About");
        Photograph("description-redesigned");
        visitor.ClickNamed("Comments");
        // The comments are the first of the three panels, and opening them has to close the one
        // that About opened.
        Assert.Equal([true, false, false], popup.panels.Select(panel => panel.Active));
        visitor.Until(() => popup.comments.IsLoaded);
        Photograph("description-redesigned-comments");

        visitor.ClickNamed("Report");
        Photograph("description-redesigned-report");
        visitor.ClickNamed("Send report");
        Assert.Equal(visitor.Text("key_235"), visitor.AnswerDialog());
        // No reason was picked, yet one is sent: this layout starts with the reason under key_228
        // already chosen.
        Assert.Equal(visitor.Text("key_228"), visitor.Network.SentTo("comment/reports").Single()["reason_for_report"]);

        visitor.ClickNamed("Comments");
        visitor.Press(Key.Escape);
        // Escape closes the panel but not the description, so all tabs fade to 0.2 and Close is
        // still there to be clicked.
        Assert.All(popup.tabBtnObjList, tab => Assert.Equal(0.2f, tab.Rect.Opacity));
        visitor.ClickNamed("Close");
        Assert.False(visitor.Server.chatNotModeOn);

        // An archive's comments can only be read, even by the room's owner.
        visitor = owner;
        Enter(DescriptionScenes.Redesigned);
        // Set after the scene is entered and before the work is opened, so that the description
        // opens under the archive's rules.
        visitor.Server.loadSceneEnum = SetLoadingSceneEnum.아카이빙;
        var archived = Open<ArtworkDescriptionBase_Renewal>(ArtWorkObjectTypeEnum.Paint).comments;
        visitor.ClickNamed("Comments");
        // Waits for at least one row, because the check for hide buttons below would pass on an
        // empty list.
        visitor.Until(() => archived.rows.Count > 0);
        Assert.False(archived.inputField.IsLive);
        Assert.DoesNotContain(archived.rows.Shown, row => row.blindBtn.IsLive);
    }

    [Fact]
    public void The_redesigned_layout_keeps_a_drag_to_its_first_axis_and_plays_on_after_a_seek()
    {
        Enter(DescriptionScenes.Redesigned);
        visitor.SetLanguage("en");
        Open<ArtworkDescriptionBase_Renewal>(ArtWorkObjectTypeEnum.Object3D);
        Photograph("description-redesigned-model");
        var turntable = visitor.Manager<ModelRenderManager>().modelparant;
        // The events are sent one by one because the button must stay down through two moves in
        // different directions.
        visitor.MoveMouse(Wide / 2);
        visitor.Send(InputEvent.MouseDown(MouseButton.Left));
        visitor.MoveMouse(Wide / 2 + new Vector2(0, 60));
        var tipped = turntable.LocalRotation;
        visitor.MoveMouse(Wide / 2 + new Vector2(200, 60));
        // The first 60 pixels go along the vertical and fix the axis. The following 200 sideways
        // must leave the rotation as it was, and Up.Z above 0.3 shows that the model did tip.
        Assert.True(turntable.Up.Z > 0.3f && tipped.IsNear(turntable.LocalRotation));
        visitor.Send(InputEvent.MouseUp(MouseButton.Left));
        visitor.ClickNamed("Reset view");
        Assert.Equal(1, turntable.Up.Y, 0.001f);
        visitor.ClickNamed("Close");

        var player = Open<ArtworkDescriptionBase_Renewal>(ArtWorkObjectTypeEnum.Video).transport.Player!;
        visitor.Until(() => player.Time > 0.2);
        // Play pauses the running video and the seek sets it going again, which is what IsPlaying
        // confirms below.
        visitor.ClickNamed("Play");
        visitor.ClickNamed("Seek");
        visitor.ClickNamed("Sound");
        visitor.ClickNamed("Volume");
        Assert.True(player.IsPlaying);
        // The click lands in the middle of the volume bar, so the volume becomes about one half.
        Assert.Equal(0.5f, player.Volume, 0.02f);
        Photograph("description-redesigned-video");
        visitor.ClickNamed("Close");
        Assert.Equal((true, 0), (player.IsPlaying, player.Volume));
    }

    [Fact]
    public void The_in_scene_panel_follows_the_clicks_deletes_comments_and_lingers_after_closing()
    {
        Enter(DescriptionScenes.InScene);
        var panel = Open<ArtworkDescription>(ArtWorkObjectTypeEnum.Paint);
        Photograph("description-in-scene");
        visitor.ClickNamed("Comments");
        Delete(Post(panel.Parts.comments));
        Photograph("description-in-scene-comments");

        var picture = panel.imageTexture;
        // Opened without closing the first work: the same panel takes over the new one, with
        // another texture and no comments carried over.
        Open<ArtworkDescription>(ArtWorkObjectTypeEnum.Object3D);
        Assert.True(panel.imageTexture is not null && panel.imageTexture != picture);
        Assert.Equal(0, panel.Parts.comments.rows.Count);

        visitor.ClickNamed("Full size");
        // Close has no effect in full size, which has to be left first.
        panel.Close();
        Assert.True(panel.IsLive);
        visitor.ClickNamed("Leave full size");
        visitor.ClickNamed("Close");
        // The panel disappears at once, but isArtworkOn stays set for a moment and has cleared by
        // 1.1 seconds later.
        Assert.Equal((false, true), (panel.IsLive, panel.isArtworkOn));
        visitor.Advance(1.1f);
        Assert.False(panel.isArtworkOn);

        visitor.ClickNamed("Settings");
        // With the settings open, even a direct Show must not bring the panel up.
        panel.Show();
        Assert.False(panel.IsLive);
    }

    [Fact]
    public void The_in_scene_player_has_one_line_comments_and_silences_its_screen_when_it_closes()
    {
        Enter(DescriptionScenes.InScene);
        var panel = Open<ArtworkVideoPlayer>(ArtWorkObjectTypeEnum.Video);
        var player = panel.transport.Player!;
        visitor.Until(() => player.Time > 0.2);
        visitor.ClickNamed("Mute");
        visitor.ClickNamed("Info");
        visitor.ClickNamed("Comments");
        var row = Post(panel.Parts.comments);
        // Name and comment share one line with two spaces between them. The word joiners, U+2060,
        // are invisible and are removed before comparing.
        Assert.Equal($"{visitor.User.nickname}  {Words}", row.content.PlainValue.Replace("\u2060", ""));
        Photograph("description-in-scene-video");
        Delete(row);
        Assert.Single(visitor.Network.SentTo($"comment/{row._commentInfo.id}/delete"));

        visitor.ClickNamed("Close");
        // One frame has to pass before the player is seen as stopped.
        visitor.Step();
        Assert.Equal((false, 0), (player.IsPlaying, player.Volume));
        Open<ArtworkVideoPlayer>(ArtWorkObjectTypeEnum.Video);
        // The mute from the first viewing must not carry over to the next.
        Assert.True(player is { IsPlaying: true, Volume: > 0 });
        visitor.Until(() =>
        {
            // The condition moves the screen up a little on each pass, until it is far enough away
            // for the panel to close by itself.
            player.Node.Position += Vector3.Up;
            return !panel.IsLive;
        });
    }

    private void Enter(string scene)
    {
        visitor.OpenScene(scene);
        visitor.WaitForWorks();
    }

    /// <summary>
    /// T must be the component that the current scene's layout uses for this type of work, or the
    /// wait can't succeed.
    /// </summary>
    private T Open<T>(ArtWorkObjectTypeEnum type) where T : class
    {
        visitor.ClickWork(visitor.Work(type));
        visitor.Settle();
        visitor.LookThroughOwnEyes();
        return visitor.WaitFor<T>();
    }

    private CommentRow Post(CommentThread thread)
    {
        visitor.Fill(thread.inputField, Words);
        visitor.Press(Key.Return);
        // The thread may still be empty here, so FirstOrDefault lets the wait continue where an
        // index would throw.
        visitor.Until(() => thread.rows.Shown.FirstOrDefault()?._commentInfo.comment == Words);
        return thread.rows.All[0];
    }

    private void Delete(CommentRow row)
    {
        visitor.Click(row.deleteBtn.Rect);
        visitor.ClickNamed("Confirm delete");
        visitor.Until(() => row._commentInfo.is_deleted);
    }

    private void Photograph(string name)
    {
        // Wide comes last, so the window is wide again for the steps that follow.
        foreach (var (size, suffix) in new[] { (Tall, "-portrait"), (Wide, "") })
        {
            visitor.ScreenSize = size;
            visitor.Advance(0.3f);
            visitor.SaveScreen(name + suffix);
        }
    }
}
