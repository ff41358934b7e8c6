namespace Velm.Platform.Physics;

/// <summary>For a component beside a body or a trigger: told at each physics step while the one is inside the other.</summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other) { }

    void OnTriggerStay(Collider other) { }

    /// <summary>Also when either collider is switched off or the other is destroyed.</summary>
    void OnTriggerExit(Collider other) { }
}

/// <summary>For a component beside a solid body: told at each physics step while the body touches something solid.</summary>
public interface ICollisionListener
{
    void OnCollisionEnter(Collider other) { }

    void OnCollisionStay(Collider other) { }

    /// <summary>Also when either collider is switched off or the other is destroyed.</summary>
    void OnCollisionExit(Collider other) { }
}

/// <summary>For a component beside a collider: told what the pointer and its left button do there.</summary>
public interface IMouseListener
{
    void OnMouseEnter() { }

    /// <summary>Every frame while the pointer is on the collider, even when a press began elsewhere.</summary>
    void OnMouseOver() { }

    void OnMouseExit() { }

    void OnMouseDown() { }

    /// <summary>The press that began on this collider has ended, wherever the pointer is now.</summary>
    void OnMouseUp() { }

    /// <summary>Just before <see cref="OnMouseUp"/>, when the pointer is still on the collider.</summary>
    void OnMouseClick() { }
}

/// <summary>Finds the components of a node that listen to the physics.</summary>
internal static class Listeners
{
    /// <summary>
    /// Calls the listeners on a collider's node. The end of something also reaches those that are switched off.
    /// </summary>
    public static void Tell<T>(this Collider collider, Action<T, Collider> call, Collider other, bool isEnd = false)
        where T : class
    {
        // By index, because a listener may add and remove components.
        for (var i = 0; i < collider.Node.ComponentSpan.Length; i++)
        {
            var component = collider.Node.ComponentSpan[i];
            if (component is not T listener || (isEnd ? component.IsDestroyed : !component.IsLive)) continue;
            Log.Guard(static sent => sent.call(sent.listener, sent.other), (call, listener, other));
        }
    }
}
