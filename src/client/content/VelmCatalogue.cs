/*
 * Registers one factory for the shared save data, which pulls the rows of each content area
 * together only when it is run.
 */
using Velm.Content.Frames;
using Velm.Content.Rooms;
using Velm.Content.Skies;

namespace Velm.Content;

/// <summary>Gathers the rows of the built-in content into the catalogue.</summary>
public static class VelmCatalogue
{
    public static void Register(Application app) => app.Assets.RegisterShared(VelmSaveData.AssetPath, () => new VelmSaveData
    {
        clientVersion = typeof(VelmCatalogue).Assembly.GetName().Version!.ToString(3),

        bgmDataList = Sounds.SoundContent.MusicRows(),

        skyDataList = SkyCatalogue.Rows,

        gestureModelList = Avatar.GestureCatalogue.Rows(),

        minimapDataList = ShellCatalogue.MiniMaps,

        artworkFrameList = FrameCatalogue.Rows,

        environmentList = Landscapes.Rows,
    });
}
