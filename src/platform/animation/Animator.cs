namespace Velm.Platform.Animation;

/// <summary>Moves bones through the states of a controller. Names that the controller does not know are ignored.</summary>
public sealed class Animator(AnimatorController controller, IReadOnlyList<Node> bones) : Component
{
    private const float PlayFadeSeconds = 0.22f;

    private readonly Dictionary<ParameterId, float> parameters = new(controller.Parameters);
    private readonly BonePose[] pose = new BonePose[bones.Count], fadeFrom = new BonePose[bones.Count];
    private AnimatorState state = controller.Entry;
    private float seconds, secondsInState, fadeSeconds;
    private bool isBehind;

    /// <summary>
    /// The skeleton that the bones move. When it is given, the bones take the pose of the moment only when a camera is about
    /// to draw it, so that a figure out of every view costs no more than its clock; its bounds must not depend on the pose.
    /// </summary>
    public Skeleton? Skeleton
    {
        get;
        init
        {
            field = value;
            if (value is not null) value.Posing = CatchUp;
        }
    }

    /// <summary>Raised with the argument of each event that the playing clip passes.</summary>
    public event Action<string>? EventRaised;

    /// <summary>The state that is playing or being faded to.</summary>
    public string State => state.Name;

    public float GetFloat(ParameterId id) => parameters.GetValueOrDefault(id);

    public bool GetBool(ParameterId id) => GetFloat(id) != 0;

    public void SetFloat(ParameterId id, float value)
    {
        if (parameters.ContainsKey(id)) parameters[id] = value;
    }

    public void SetBool(ParameterId id, bool value) => SetFloat(id, value ? 1 : 0);

    /// <summary>It stays set until a transition uses it.</summary>
    public void SetTrigger(ParameterId id) => SetBool(id, true);

    /// <summary>Fades to the start of a state. A loop that is already playing goes on undisturbed.</summary>
    public void Play(string stateName)
    {
        if (!controller.States.TryGetValue(stateName, out var next) || (next == state && next.Clip.Loops)) return;
        Enter(next, PlayFadeSeconds);
    }

    /// <summary>Strikes the pose of one moment of a state, and stands still until the animator is enabled again.</summary>
    public void Hold(string stateName, float moment)
    {
        if (!controller.States.TryGetValue(stateName, out var held)) return;
        Enter(held, fade: 0);
        (seconds, Enabled) = (moment, false);
        Pose();
    }

    protected override void OnCreate()
    {
        // A crowd should not breathe and blink in step.
        if (state.Clip.Loops) seconds = App.Random.NextSingle() * state.Clip.Seconds;
        Pose();
    }

    protected override void OnEnable() => App.Get<AnimatorLoop>().Add(this);

    internal void Advance(float delta)
    {
        TakeOpenTransition();
        var (clip, from, to) = (state.Clip, seconds, seconds + delta);
        seconds = clip.Loops ? to % clip.Seconds : to;
        secondsInState += delta;
        if (Skeleton is null) Pose();
        else isBehind = true;
        foreach (var (at, argument) in clip.Events)
        {
            var next = at < from && clip.Loops ? at + clip.Seconds : at;
            if (next >= from && next < to) EventRaised?.Invoke(argument);
        }
    }

    private void TakeOpenTransition()
    {
        foreach (var way in state.Transitions)
        {
            if (secondsInState < way.After || way.When?.Invoke(this) == false) continue;
            if (way.Trigger is { } trigger)
            {
                if (!GetBool(trigger)) continue;
                SetBool(trigger, false);
            }

            Enter(controller.States[way.To], way.FadeSeconds);
            return;
        }
    }

    // Fading from the pose as it stands, not from the old clip, lets one fade interrupt another without a jump.
    private void Enter(AnimatorState next, float fade)
    {
        CatchUp();
        for (var bone = 0; bone < fadeFrom.Length; bone++) fadeFrom[bone] = BonePose.Of(bones[bone]);
        (state, seconds, secondsInState, fadeSeconds) = (next, 0, 0, fade);
    }

    private void CatchUp()
    {
        if (isBehind) Pose();
    }

    private void Pose()
    {
        isBehind = false;
        state.Clip.Sample(seconds, pose);
        var weight = secondsInState < fadeSeconds ? Ease.InOutQuad(secondsInState / fadeSeconds) : 1;
        for (var bone = 0; bone < pose.Length; bone++)
        {
            (weight < 1 ? BonePose.Lerp(fadeFrom[bone], pose[bone], weight) : pose[bone]).ApplyTo(bones[bone]);
        }
    }
}
