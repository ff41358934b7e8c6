namespace Velm.Builder;

/// <summary>Makes the button on its node lead back into the current gallery.</summary>
public sealed class Return2RoomButton : Component
{
    /// <summary>Is handed the leaving, for a screen that may have to ask first.</summary>
    public Action<Action> Ask { get; set; } = leave => leave();

    public void Leave() => Ask(() => SceneLoader.Instance.Return());

    protected override void OnCreate() => Node.Get<Button>()!.Clicked += Leave;
}
