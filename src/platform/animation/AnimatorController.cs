using System.Collections.Frozen;

namespace Velm.Platform.Animation;

/// <summary>A way out of a state. It is taken when all that it asks for holds.</summary>
public sealed record Transition(string To, float FadeSeconds)
{
    public Func<Animator, bool>? When { get; init; }

    /// <summary>A trigger that must have been set; taking the transition uses it up.</summary>
    public ParameterId? Trigger { get; init; }

    /// <summary>How many seconds of the state's clip must have played.</summary>
    public float After { get; init; }
}

/// <summary>A named clip with its ways out, of which the first that is open is taken.</summary>
public sealed record AnimatorState(string Name, AnimationClip Clip, params Transition[] Transitions);

/// <summary>The states and parameters of an animator. It never changes, so any number of animators share one.</summary>
public sealed class AnimatorController
{
    /// <param name="states">The first is the one to begin with.</param>
    /// <param name="parameters">Their first values. A bool or a trigger is 1 when it is set.</param>
    public AnimatorController(IReadOnlyList<AnimatorState> states, IReadOnlyDictionary<ParameterId, float> parameters)
    {
        Entry = states[0];
        States = states.ToFrozenDictionary(state => state.Name);
        Parameters = parameters;
        if (states.SelectMany(state => state.Transitions).FirstOrDefault(way => !States.ContainsKey(way.To)) is { } broken)
        {
            throw new ArgumentException($"There is no state named '{broken.To}'.", nameof(states));
        }
    }

    public AnimatorState Entry { get; }
    public FrozenDictionary<string, AnimatorState> States { get; }
    public IReadOnlyDictionary<ParameterId, float> Parameters { get; }
}
