using Velm.Gallery.Artworks;
using Velm.Gallery.Layout;
using Velm.Gallery.Room;

namespace Velm.Tests;

public sealed partial class Visitor
{
    private Node? viewpoint;

    public ArtworkManager Artworks => Manager<ArtworkManager>();

    /// <summary>Enters a room's gallery without the lobby, and waits until its works are on show.</summary>
    public void EnterRoom(int id = Accounts.MuseumRoom)
    {
        Await(() => DirectEntry.Visit(id));
        Assert.True(App.Scenes.IsLoaded(SceneNames.Gallery), $"Room {id} was not entered: {Logs.LastOrDefault()}");
        WaitForWorks();
    }

    /// <summary>Waits until every work of the room has loaded or failed to.</summary>
    public void WaitForWorks() => Until(() => !Artworks.IsBuilding && !Artworks.GetAllArtworks().Exists(work => work.IsLoading));

    /// <summary>The first work of a kind that opens its description when clicked.</summary>
    public ArtworkInfo Work(ArtWorkObjectTypeEnum type = ArtWorkObjectTypeEnum.Paint) =>
        Artworks.GetList(type).First(work => work is { AnswersClicks: true, bannerUrl: "" });

    /// <summary>Looks through a camera of the test's own, until <see cref="LookThroughOwnEyes"/> or the scene's end.</summary>
    public void LookFrom(Vector3 eye, Vector3 target)
    {
        LookThroughOwnEyes();
        viewpoint = new Node("Viewpoint") { LocalPosition = eye, LocalRotation = Quaternion.Look(target - eye) };
        App.Scenes.Add(viewpoint.With(new Camera { Depth = 100 }));
        Step();
    }

    public void LookThroughOwnEyes()
    {
        App.MakeCurrent();
        viewpoint?.Destroy();
    }

    /// <summary>Looks straight at a work, which is then in the middle of the window.</summary>
    public void StandBefore(ArtworkInfo work, float distance = 2.5f)
    {
        var middle = work.Node.GetBelow<Collider>()!.Bounds.Center;
        LookFrom(middle + (work.loadModel is null ? work.Node.Up : work.Node.Forward) * distance, middle);
    }

    /// <summary>Stands before a work and clicks it.</summary>
    public void ClickWork(ArtworkInfo work)
    {
        StandBefore(work);
        Click(ScreenSize / 2);
    }
}
