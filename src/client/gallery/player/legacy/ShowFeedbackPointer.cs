/*
 * Turns a click into a walkable point, a path for the agent and a marker, which is hidden again
 * once the agent has no path or this component is disabled.
 */
using Velm.Platform.Navigation;

namespace Velm.Gallery.Player.Legacy;

/// <summary>Walks an agent to the walkable point nearest to a click, and marks that point until the walk is over.</summary>
public sealed class ShowFeedbackPointer : Component
{
    public required NavMeshAgent _navMeshAgent { get; init; }
    public Func<Node>? _moveToIndicator { get; init; }
    public float _feedbackPointerScale { get; init; } = 1;

    private FeedbackPointer _feedbackPointer => field ??= App.Get<FeedbackPointer>();

    public void ActOn(Vector2 pixel)
    {
        // Nothing changes until a path is found, so a click that fails any of these tests leaves
        // the present walk and marker as they are.
        if (RoomPointer.PointAt(pixel) is not { } seen) return;
        if (_navMeshAgent.Mesh?.SamplePosition(seen, RoomPointer.Range) is not { } walkable) return;
        if (_navMeshAgent.CalculatePath(walkable) is not { } path) return;
        _feedbackPointer.ShowPointer(walkable);
        _navMeshAgent.SetPath(path);
    }

    /// <summary>
    /// The marker is made only once and outlives the scene, so once it exists a later template or
    /// scale has no effect.
    /// </summary>
    protected override void OnStart() => _feedbackPointer.PreparePointer(_moveToIndicator, _feedbackPointerScale);

    protected override void OnFrame()
    {
        if (RoomPointer.WasPressed(Input) && !DataManager.Instance.NotActiveKey()) ActOn(Input.PointerPosition);
        else if (!_navMeshAgent.HasPath) _feedbackPointer.HidePointer();
    }

    protected override void OnDisable() => _feedbackPointer.HidePointer();
}
