using Velm.Content.Avatar;
using Velm.Gallery.Editor.Diagnostics;
using Velm.Gallery.Room;

namespace Velm.Gallery.Editor;

/// <summary>The avatar editor's scene, and the lobby's editor as a template.</summary>
public static class EditorScenes
{
    /// <summary>The room that the editor leads back to when it was opened directly.</summary>
    private const int SampleRoom = 2;

    public static void Register(Application app)
    {
        app.Assets.Register(AppEditChaController.Path, ChaEditorTemplate.ForLobby);
        app.Scenes.RegisterAsync(SceneNames.AvatarEditor, async () =>
        {
            await app.Workers.Run(AvatarModel.Prepare);
            return ChaEditorTemplate.ForScene();
        });
        app.Get<DirectStart>().Register(SceneNames.AvatarEditor, async () =>
        {
            await DirectEntry.Prepare(SampleRoom);
            await SceneLoader.Instance.LoadChaEditScene();
        });
        app.Scenes.Register(nameof(WexDragTest), WexDragTestScene.Create);
    }
}
