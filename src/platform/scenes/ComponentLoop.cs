/*
 * Keeps one list per frame hook and a queue of components that have yet to start. A component
 * enlists whenever it goes live, but nothing takes it out when it stops; each list drops it on its
 * next round. Components are called only once started, so newcomers wait for StartNewcomers.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Velm.Platform.Scenes;

/// <summary>Calls the frame hooks of the live components that have them, in the order they were enabled.</summary>
internal sealed class ComponentLoop
{
    private readonly Queue<Component> unstarted = new();
    private readonly Hook frame = new(nameof(Component.OnFrame), component => component.OnFrame());
    private readonly Hook physicsStep = new(nameof(Component.OnPhysicsStep), component => component.OnPhysicsStep());
    private readonly Hook lateFrame = new(nameof(Component.OnLateFrame), component => component.OnLateFrame());

    public void Enlist(Component component, bool needsStart)
    {
        if (needsStart) unstarted.Enqueue(component);
        frame.Enlist(component);
        physicsStep.Enlist(component);
        lateFrame.Enlist(component);
    }

    /// <summary>
    /// Also starts those that an OnStart enables meanwhile. Start skips a component that is no
    /// longer live, and enabling it later queues it again.
    /// </summary>
    public void StartNewcomers()
    {
        while (unstarted.TryDequeue(out var component)) component.Start();
    }

    public void Frame() => frame.CallAll();

    public void PhysicsStep() => physicsStep.CallAll();

    public void LateFrame() => lateFrame.CallAll();

    private sealed class Hook(string name, Action<Component> call)
    {
        private static readonly ConcurrentDictionary<(Type Type, string Hook), bool> Overridden = new();

        private readonly List<Component> listeners = [];
        /// <summary>
        /// Keeps a component that goes off and on again between rounds from being listed twice; it
        /// holds its old place.
        /// </summary>
        private readonly HashSet<Component> listed = [];

        public void Enlist(Component component)
        {
            if (Overridden.GetOrAdd((component.GetType(), name), IsOverridden) && listed.Add(component)) listeners.Add(component);
        }

        public void CallAll()
        {
            var kept = 0;
            // The count is read anew each time, since a hook may enlist others. Live entries move
            // down as the loop goes: of A, B and C with B off, C takes index 1 and the last entry
            // is cut.
            for (var i = 0; i < listeners.Count; i++)
            {
                var component = listeners[i];
                if (!component.IsLive)
                {
                    listed.Remove(component);
                    continue;
                }

                listeners[kept++] = component;
                if (component.IsRunning) Log.Guard(call, component);
            }

            listeners.RemoveRange(kept, listeners.Count - kept);
        }

        /// <summary>
        /// An override in any class between the component's type and Component counts. The answer
        /// depends on type and hook name alone, so it is cached for good.
        /// </summary>
        private static bool IsOverridden((Type Type, string Hook) key) =>
            key.Type.GetMethod(key.Hook, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType != typeof(Component);
    }
}
