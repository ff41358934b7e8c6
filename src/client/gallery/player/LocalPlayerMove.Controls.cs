/*
 * Connects the motor to the on-screen joysticks and the fly control. OnEnable looks up the
 * controls that already exist, inactive ones included, while one that appears later can be passed
 * to JoyStickEventOn or FlyEventOn; OnDisable undoes the subscriptions and clears the input.
 */
using Velm.Gallery.Player.Controls;

namespace Velm.Gallery.Player;

// The on-screen controls. Whichever comes second, the avatar or a control, joins the two.
public sealed partial class LocalPlayerMove
{
    private readonly HashSet<Joystick> joysticks = [];
    private FlyController? flyController;

    public void JoyStickEventOn(Joystick joystick)
    {
        // A joystick may be offered more than once; a second subscription would run the handlers
        // twice for one push.
        if (!joysticks.Add(joystick)) return;
        joystick.moveEventOn += OnMoveJoystick;
        joystick.runEventOn += OnRun;
    }

    /// <summary>Listens to a fly control, in place of any earlier one.</summary>
    public void FlyEventOn(FlyController? control)
    {
        flyController?.flyEventOn -= OnFlyJoystick;
        flyController?.jumpEventOn -= JumpEventOn;
        flyController = control;
        flyController?.flyEventOn += OnFlyJoystick;
        flyController?.jumpEventOn += JumpEventOn;
    }

    protected override void OnEnable()
    {
        App.Scenes.FindAll<Joystick>(includeInactive: true).ForEach(JoyStickEventOn);
        FlyEventOn(App.Scenes.Find<FlyController>(includeInactive: true));
    }

    protected override void OnDisable()
    {
        foreach (var joystick in joysticks)
        {
            joystick.moveEventOn -= OnMoveJoystick;
            joystick.runEventOn -= OnRun;
        }

        joysticks.Clear();
        // Null only detaches: the old control loses its handlers and none takes its place.
        FlyEventOn(null);
        (_moveVector, _running) = (default, false);
    }
}
