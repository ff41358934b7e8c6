namespace Velm.Platform.Input;

/// <summary>
/// Answers Escape while its node is showing. Each press goes to one handler, the one enabled last,
/// so closing a popup does not also act on what lies under it.
/// </summary>
public sealed class BackKeyHandler(Action pressed) : Component
{
    /// <summary>Gets the key only when no other handler is showing.</summary>
    public bool IsLastResort { get; init; }

    protected override void OnEnable()
    {
        var handlers = App.Get<BackKey>().Handlers;
        handlers.Insert(IsLastResort ? 0 : handlers.Count, this);
    }

    protected override void OnDisable() => App.Get<BackKey>().Handlers.Remove(this);

    private void Press() => pressed();

    private sealed class BackKey : FrameSystem
    {
        public List<BackKeyHandler> Handlers { get; } = [];

        protected internal override void HandleInput()
        {
            if (Handlers.Count > 0 && App.Input.TakePress(Key.Escape)) Handlers[^1].Press();
        }
    }
}
