/*
 * Runs the two exercises of the tutorial. Each passes Practise a function that handles one frame
 * of input and returns the progress; Practise calls it once a frame, shows the result on the bar
 * and ends when it exceeds 1. Both rely on the avatar parts that PlayerSpawnSet has stored.
 */
using static Velm.Lobby.Tutorial.TutorialEnum;

namespace Velm.Lobby.Tutorial;

public sealed partial class TutorialController
{
    public const float WalkMetres = 5;

    private const float TurnDegrees = 25, TurnSeconds = 1.5f, TurnPerAxis = 10, TipSeconds = 3;

    /// <summary>Shown while the visitor practises; its bar fills as they get there.</summary>
    public required Rect practicePanel { get; init; }

    public required Slider practiceBar { get; init; }

    private bool IsPressing => Input.IsHeld(MouseButton.Left);

    private async Task PractiseWalking()
    {
        keys.Enabled = true;
        await Practise(Step_0_Check, Step_0_Tip, () =>
        {
            if (IsPressing) playerMove.MoveVectorSet(Vector2.UnitY);
            else if (Input.WasReleased(MouseButton.Left)) playerMove.MoveVectorSet(Vector2.Zero);
            // Measured in a straight line from the start marker: 2.5 metres away gives 0.5, and
            // walking back lowers it again.
            return Vector3.Distance(playerMove.Node.Position, moveCheckObj.Position) / WalkMetres;
        });
        // The exercise can end with the button still held, and the avatar would then keep the last
        // forward vector.
        playerMove.MoveVectorSet(Vector2.Zero);
    }

    private Task PractiseTurning()
    {
        // Both variables are captured by the function below, so the first angle and the time spent
        // pressing last across frames.
        var (firstRotValue, rotationDelay) = (playerCamera.cameraPivot.LocalEulerAngles, 0f);
        return Practise(Step_1_Check, Step_1_Tip, () =>
        {
            if (IsPressing)
            {
                playerCamera.RotateOn(new(Input.MouseAxes.X * TurnPerAxis, 0));
                rotationDelay += Time.Delta;
            }

            var turned = MathF.Abs(Rotations.Delta(firstRotValue.Y, playerCamera.cameraPivot.LocalEulerAngles.Y));
            // The smaller share counts, so a quick swing isn't enough: 50 degrees in 0.75 seconds
            // gives min(2, 0.5), which is 0.5.
            return MathF.Min(turned / TurnDegrees, rotationDelay / TurnSeconds);
        });
    }

    /// <param name="practiseOneFrame">Answers the pointer and says how far the visitor has got; above 1 is done.</param>
    private async Task Practise(TutorialEnum step, TutorialEnum tipStep, Func<float> practiseOneFrame)
    {
        (tutorialEnum, practicePanel.Active) = (step, true);
        var tip = After(TipSeconds, () =>
        {
            if (Messages.GetMessageDic(tipStep) is [var first, ..]) dialogController.StrValueSet(first, invitesTap: false);
        });

        while (practiseOneFrame() is <= 1 and var progress)
        {
            practiceBar.Value = progress;
            await Wait.Frame();
        }

        // Keeps a tip that is still pending from appearing after the exercise is done.
        tip.Stop();
        practicePanel.Active = false;
    }
}
