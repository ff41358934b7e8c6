namespace Velm.Core.Flow;

/// <summary>The one place that changes between the gallery, the tutorial, the builders and the avatar editor.</summary>
public sealed partial class SceneLoader : MonoSingleton<SceneLoader>
{
    public const string loadingSceneName = SceneNames.Loading;

    public SceneState _state { get; } = new();
}
