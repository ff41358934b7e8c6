using Velm.Benchmarks.Measuring;
using Velm.Core;
using Velm.Core.Flow;
using Velm.Gallery.Artworks;
using Velm.Gallery.Hud;
using Velm.Gallery.Layout;
using Velm.Gallery.Room;
using Velm.Platform;
using Velm.Platform.Maths;
using Velm.Platform.Physics;
using Velm.Platform.Rendering;
using Velm.Platform.Scenes;
using Velm.Presence.Avatars;

namespace Velm.Benchmarks;

/// <summary>One visit to a room, from the loading screen back to the lobby.</summary>
internal sealed class Visit(Application app, FrameMeter meter)
{
    private const float HeadHeight = 1.5f;

    public static int Works => Artworks.GetAllArtworks().Count(work => work.IsLoaded);
    public static int Visitors => Avatars.Count(avatar => avatar.IsLive);

    /// <summary>Those whose head is in the window, with no wall or work before it.</summary>
    public int VisitorsInView => Avatars.Count(avatar => IsInView(avatar.Node.Position + Vector3.Up * HeadHeight));

    public bool HasVideoInView =>
        Videos.Exists(work => work.videoPlayer!.IsPlaying && IsInView(work.Node.Position + work.Node.Up / 4));

    private static ArtworkManager Artworks => ArtworkManager.Instance;
    private static List<ArtworkInfo> Videos => Artworks.GetList(ArtWorkObjectTypeEnum.Video);
    private static IEnumerable<RemotePlayerController> Avatars => DataSynchronizer.Instance.GetAllRemotePlayerDic().Values;

    public static int WorksOf(ArtWorkObjectTypeEnum type) => Artworks.GetList(type).Count(work => work.IsLoaded);

    /// <summary>Enters, and stays until every work is on show and every video is running.</summary>
    public (Frames BehindLoadingScreen, Frames Streaming) Enter(int roomId)
    {
        var entry = app.Run(() => DirectEntry.Visit(roomId));
        var loading = meter.Until("the room opens", () => !entry.IsRunning);
        return (loading, meter.Until("the works arrive", StartVideosAndCheckWorks));
    }

    /// <summary>Fetches the room again, as after a save, so that every work streams in with no loading screen.</summary>
    public Frames Rebuild()
    {
        var fetch = SceneLoader.Instance.UpdateRoomInfo();
        return meter.Until("the works arrive again", () => !fetch.IsRunning && StartVideosAndCheckWorks());
    }

    public void WaitForVisitors(int count) => meter.Until($"{count} visitors are in the room", () => Visitors == count);

    public void Leave()
    {
        GalleryController_Mobile.LogoutBtnClick();
        meter.Until("the lobby opens", () => app.Scenes.IsLoaded(SceneNames.Lobby));
    }

    // A video waits for a click, which here comes as soon as it can.
    private static bool StartVideosAndCheckWorks()
    {
        var players = Videos.Where(work => work.IsLoaded).Select(work => work.videoPlayer!).ToList();
        foreach (var player in players.Where(player => !player.IsPlaying)) player.Play();
        return !Artworks.IsBuilding && Artworks.GetAllArtworks().TrueForAll(work => work.IsLoaded)
            && players.TrueForAll(player => player.Frame > 0);
    }

    private bool IsInView(Vector3 point)
    {
        var camera = Camera.Main!;
        var (eye, pixel) = (camera.Node.Position, camera.WorldToScreen(point));
        var (sight, distance) = (new Ray(eye, point - eye), Vector3.Distance(eye, point));
        var solid = LayerMask.AllBut(Layers.LocalPlayer, Layers.RemotePlayer, Layers.NotCheckCollider);
        return pixel.Z > 0 && camera.PixelArea.Contains(pixel.AsVector2())
            && !app.Get<PhysicsWorld>().Raycast(sight, out _, distance, solid, hitTriggers: false);
    }
}
