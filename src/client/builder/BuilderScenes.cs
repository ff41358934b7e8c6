using Velm.Builder.Walls;
using Velm.Gallery.Room;

namespace Velm.Builder;

/// <summary>The scenes of the two builders.</summary>
public static class BuilderScenes
{
    /// <summary>The sample account's room, on which the builders open when they are opened directly.</summary>
    private const int SampleRoom = 2;

    public static void Register(Application app)
    {
        Register(app, SceneNames.Builder, GalleryBuilderTemplate.Create, loader => loader.GoToEditScene());
        Register(app, SceneNames.WallBuilder, WallBuilderTemplate.Create, loader => loader.GoToWallCreateScene());
    }

    private static void Register(Application app, string scene, Func<Node> template, Func<SceneLoader, Sequence> enter)
    {
        app.Scenes.Register(scene, template);
        app.Get<DirectStart>().Register(scene, async () =>
        {
            if (await DirectEntry.Prepare(SampleRoom) is not null) await enter(SceneLoader.Instance);
        });
    }
}
