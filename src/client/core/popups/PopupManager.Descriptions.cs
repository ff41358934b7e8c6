using Velm.Gallery.Description;
using Velm.Gallery.Description.Legacy.Browser;
using Velm.Gallery.Description.Legacy.Redesigned;
using Velm.Gallery.Layout;

namespace Velm.Core.Popups;

public sealed partial class PopupManager
{
    /// <summary>The browser layout's description popup, which keeps the keys from the avatar while it is open.</summary>
    public ArtworkDescriptionBase? artworkDescription { get => field is { IsDestroyed: false } ? field : null; private set; }

    /// <summary>The redesigned description popup, while it is open.</summary>
    public ArtworkDescriptionBase_Renewal? artworkDescriptionBase_Renewal
    {
        get => field is { IsDestroyed: false } ? field : null;
        private set;
    }

    /// <summary>An empty description for a kind of work; none outside the gallery.</summary>
    public ArtworkDescriptionBase_App? ArtworkDescriptionCreate_App(int artworkType) =>
        CreateDescription<ArtworkDescriptionBase_App>(ArtworkDescriptionBase_App.Path, artworkType);

    /// <summary>The same in the browser layout.</summary>
    public ArtworkDescriptionBase? ArtworkDescriptionCreate(int artworkType) =>
        artworkDescription = CreateDescription<ArtworkDescriptionBase>(ArtworkDescriptionBase.Path, artworkType);

    /// <summary>An empty redesigned description, which serves every kind of work; none outside the gallery.</summary>
    public ArtworkDescriptionBase_Renewal? ArtworkDescriptionCreate_Renewal() => artworkDescriptionBase_Renewal =
        SceneLoader.Instance._state.IsInGallery()
            ? Create<ArtworkDescriptionBase_Renewal>(ArtworkDescriptionBase_Renewal.Path, PopupParent)
            : null;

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
