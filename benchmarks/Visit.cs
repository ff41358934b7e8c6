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

    public int Works => Artworks.GetAllArtworks().Count(work => work.IsLoaded);
    public int Visitors => Avatars.Count(avatar => avatar.IsLive);

    /// <summary>Those whose head is in the window, with no wall or work before it.</summary>
    public int VisitorsInView => Avatars.Count(avatar => IsInView(avatar.Node.Position + Vector3.Up * HeadHeight));

    public bool HasVideoInView => Videos.Exists(work => work.videoPlayer!.IsPlaying && IsInView(work.Node.Position + work.Node.Up / 4));

    private static ArtworkManager Artworks => ArtworkManager.Instance;
    private static List<ArtworkInfo> Videos => Artworks.GetList(ArtWorkObjectTypeEnum.Video);
    private static IEnumerable<RemotePlayerController> Avatars => DataSynchronizer.Instance.GetAllRemotePlayerDic().Values;

    public int WorksOf(ArtWorkObjectTypeEnum type) => Artworks.GetList(type).Count(work => work.IsLoaded);

    /// <summary>Enters, and stays until every work is on show and every video is running.</summary>
    public (Frames BehindLoadingScreen, Frames Streaming) Enter(int roomId)
    {
        var entry = app.Run(() => DirectEntry.Visit(roomId));
        var loading = meter.CostsUntil("the room opens", () => !entry.IsRunning);
        var streaming = meter.CostsUntil("the works arrive", () =>
        {
            // A video waits for a click, which here comes as soon as it can.
            foreach (var work in Videos.Where(work => work is { IsLoaded: true, videoPlayer.IsPlaying: false })) work.videoPlayer!.Play();
            return !Artworks.IsBuilding && Artworks.GetAllArtworks().TrueForAll(work => work.IsLoaded)
                && Videos.TrueForAll(work => work.videoPlayer!.Frame > 0);
        });

        // The loading screen's last frame is the one that puts the works in their places.
        return (new(loading[..^1]), new([loading[^1], .. streaming]));
    }

    public void WaitForVisitors(int count) => meter.Until($"{count} visitors are in the room", () => Visitors == count);

    public void Leave()
    {
        GalleryController_Mobile.LogoutBtnClick();
        meter.Until("the lobby opens", () => app.Scenes.IsLoaded(SceneNames.Lobby));
    }

    private bool IsInView(Vector3 point)
    {
        var camera = Camera.Main!;
        var (eye, pixel) = (camera.Node.Position, camera.WorldToScreen(point));
        var solid = LayerMask.AllBut(Layers.LocalPlayer, Layers.RemotePlayer, Layers.NotCheckCollider);
        return pixel.Z > 0 && camera.PixelArea.Contains(pixel.AsVector2())
            && !app.Get<PhysicsWorld>().Raycast(new Ray(eye, point - eye), out _, Vector3.Distance(eye, point), solid, hitTriggers: false);
    }
}
