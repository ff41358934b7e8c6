namespace Velm.Gallery.Layout;

/// <summary>The kinds of item that the gallery builds, by their stored numbers.</summary>
public enum ArtWorkObjectTypeEnum { Paint = 0, Object3D = 1, Video = 2, Text = 6, Poster = 7 }

/// <summary>The pools that items are taken from.</summary>
public enum ArtWorkObjEnum { Paint, Object3D, Video, Text, Poster }

/// <summary>How stored kinds and pools belong together.</summary>
public static class ArtWorkKinds
{
    /// <summary>False for a stored number that the gallery skips.</summary>
    public static bool IsBuilt(this ArtWorkObjectTypeEnum type) => Enum.IsDefined(type);

    public static ArtWorkObjEnum PoolKind(this ArtWorkObjectTypeEnum type) => type switch
    {
        ArtWorkObjectTypeEnum.Object3D => ArtWorkObjEnum.Object3D,
        ArtWorkObjectTypeEnum.Video => ArtWorkObjEnum.Video,
        ArtWorkObjectTypeEnum.Text => ArtWorkObjEnum.Text,
        ArtWorkObjectTypeEnum.Poster => ArtWorkObjEnum.Poster,
        _ => ArtWorkObjEnum.Paint,
    };
}
