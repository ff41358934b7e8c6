namespace Velm.Platform;

/// <summary>
/// A part of the platform that works once a frame for all its components. It comes into being, one per application,
/// with the first <see cref="Application.Get{T}"/>.
/// </summary>
public abstract class FrameSystem
{
    protected Application App { get; } = Application.Current;

    /// <summary>Within a phase, systems with a lower order go first.</summary>
    protected internal virtual int Order => 0;

    /// <summary>Before any component's frame hook: turns this frame's input into events.</summary>
    protected internal virtual void HandleInput() { }

    /// <summary>After the components' hooks of each physics step.</summary>
    protected internal virtual void PhysicsStep() { }

    /// <summary>Between the frame hooks and the late frame hooks.</summary>
    protected internal virtual void Animate() { }

    /// <summary>After the late frame hooks, whether or not the frame will be drawn.</summary>
    protected internal virtual void PrepareToDraw() { }
}
