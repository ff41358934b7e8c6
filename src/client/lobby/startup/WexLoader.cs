namespace Velm.Lobby.StartUp;

/// <summary>Replaces its own scene with another as soon as it starts.</summary>
public sealed class WexLoader : Component
{
    public required string addressbleName { get; init; }

    public void SceneLoad() => App.Scenes.Load(addressbleName);

    protected override void OnStart() => SceneLoad();
}
