/*
 * Gives scenes that are opened from more than one feature one shared constant each; the string is
 * the scene's real name, which can differ from the constant's, as with Lobby and "Search".
 */
namespace Velm.Core.Flow;

/// <summary>The scenes that one feature opens and another provides.</summary>
public static class SceneNames
{
    public const string Intro = "Intro";
    public const string Splash = "AppSplash";
    public const string Login = "Login";
    public const string Lobby = "Search";
    public const string Loading = "AppLoading";
    public const string Gallery = "ProceduralGallery_Mobile";
    public const string Builder = "ProceduralGalleryBuilder";
    public const string WallBuilder = "ProceduralGalleryWallBuilder";
    public const string AvatarEditor = "EditCha";
    public const string Tutorial = "Tutorial";
}
