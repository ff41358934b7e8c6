using Velm.Gallery.Description;
using Velm.Gallery.Layout;

namespace Velm.Core.Popups;

public sealed partial class PopupManager
{
    /// <summary>An empty description for a kind of work; none outside the gallery.</summary>
    public ArtworkDescriptionBase_App? ArtworkDescriptionCreate_App(int artworkType) =>
        CreateDescription<ArtworkDescriptionBase_App>(ArtworkDescriptionBase_App.Path, artworkType);

    /// <summary>What a layout's template path ends in for a kind of work.</summary>
    public static string DescriptionSuffix(ArtWorkObjectTypeEnum type) => type switch
    {
        ArtWorkObjectTypeEnum.Paint => "2D",
        ArtWorkObjectTypeEnum.Object3D => "3D",
        ArtWorkObjectTypeEnum.Video => "Video",
        _ => "",
    };

    private T? CreateDescription<T>(string path, int artworkType) where T : class
    {
        if (!SceneLoader.Instance._state.IsInGallery()) return null;
        var parent = parantRectTranform is { IsDestroyed: false } ? parantRectTranform : PopupParent;
        return Create<T>(path + DescriptionSuffix((ArtWorkObjectTypeEnum)artworkType), parent);
    }
}
