/*
 * Holds one current state, which the Enter methods and Quit overwrite without checking the
 * previous one, and answers questions about it. Some questions test for one exact state, others
 * for a range of the enum's order.
 */
namespace Velm.Core.Flow;

/// <summary>Where the user is.</summary>
public sealed class SceneState
{
    /// <summary>
    /// The order matters: the IsSubOf checks on galleries use &gt;=, so a value inserted or moved
    /// changes their answers. The first value is the starting state.
    /// </summary>
    public enum State { NotInTheGalleryOrSquare, InTheSquare, InTheGallery, InTheGalleryOwn, InTheGalleryOwnEdit, InTheChaEdit }

    public State _currentState { get; private set; }

    public void Quit() => _currentState = State.NotInTheGalleryOrSquare;

    public void EnterSquare() => _currentState = State.InTheSquare;

    public void EnterGallery() => _currentState = State.InTheGallery;

    public void EnterGalleryOwn() => _currentState = State.InTheGalleryOwn;

    public void EnterEdit() => _currentState = State.InTheGalleryOwnEdit;

    public void EnterChaEdit() => _currentState = State.InTheChaEdit;

    public bool IsNotInGalleryOrSquare() => _currentState == State.NotInTheGalleryOrSquare;

    public bool IsInSquare() => _currentState == State.InTheSquare;

    public bool IsSubOfSquare() => IsInSquare();

    /// <summary>
    /// Excludes both editing states, for which IsSubOfGallery is true.
    /// </summary>
    public bool IsInGallery() => _currentState is State.InTheGallery or State.InTheGalleryOwn;

    public bool IsSubOfGallery() => _currentState >= State.InTheGallery;

    public bool IsSubOfGalleryOwn() => _currentState >= State.InTheGalleryOwn;

    public bool IsInTheEdit() => _currentState == State.InTheGalleryOwnEdit;

    public bool IsInTheChaEdit() => _currentState == State.InTheChaEdit;
}
