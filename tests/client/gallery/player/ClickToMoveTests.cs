/*
 * Follows an avatar that walks to a clicked spot, in one long test whose stages share the same
 * visitor. Two movers take turns: the navigation agent while a click is being followed, and the
 * motor when keys are used, with the marker shown during the agent's turn. The test waits for the
 * navigation mesh first, since no path can be found without it.
 */
using Velm.Gallery.Player.Legacy;

namespace Velm.Tests.Gallery.Player;

public sealed class ClickToMoveTests
{
    [Fact]
    public void A_click_walks_the_avatar_round_a_screen_to_the_marker_and_a_key_takes_over()
    {
        using var world = new World();
        var visitor = world.NewVisitor();
        visitor.OpenScene(ClickToMoveScene.Name);
        var check = visitor.WaitFor<LocalPlayerMoveCheck>();
        var (agent, motor) = (check.playerNavMeshAgent, check.playerMove);
        visitor.WaitForWorks();
        visitor.Until(() => agent.Mesh is not null);
        var marker = visitor.App.Get<FeedbackPointer>()._moveToIndicatorInstance!;

        // The title screen stands squarely between the avatar and this spot.
        var behind = new Vector3(1, 0, 3.3f);
        visitor.StandAt(new(-6, 0, 3.3f), 90);
        visitor.LookFrom(new(2, 4, 0), behind);
        // The camera was aimed at the spot, so the middle of the screen hits it.
        visitor.Click(visitor.ScreenSize / 2);
        visitor.LookThroughOwnEyes();
        visitor.Advance(0.5f);
        // While the agent walks, the motor is switched off but the walking animation must still
        // run at 1.
        Assert.Equal((true, false, 1), (marker.Active, motor.Enabled, Walking()));
        Assert.True(Vector3.Distance(behind, marker.Position) < 0.1f);
        visitor.Until(() => !agent.HasPath);
        visitor.Step(2);
        Assert.True(Vector3.Distance(behind, motor.Node.Position) < 0.15f, $"It stopped at {motor.Node.Position}.");
        Assert.Equal((false, 0), (marker.Active, Walking()));

        var ahead = visitor.ScreenSize * new Vector2(0.66f, 0.375f);
        // Yaw 90 faces along +X, so S, held below, must carry the avatar towards smaller X.
        motor.PlaceAt(new(-10, 0, 0), 90);
        visitor.Advance(1);
        visitor.Click(ahead);
        visitor.Advance(0.6f);
        visitor.SaveScreen("click-to-move");
        var before = motor.Node.Position;
        visitor.Hold(0.5f, Key.S);
        Assert.Equal((true, false, false), (motor.Enabled, agent.HasPath, marker.Active));
        Assert.True(motor.Node.Position.X < before.X - 0.5f);

        // Leaving in the middle of a walk must not leave the next room with an avatar that cannot move.
        visitor.Click(ahead);
        // Sends the visitor on to the gallery while the second walk is still under way.
        visitor.Manager<SceneLoader>().GalleryScene = SceneNames.Gallery;
        visitor.EnterRoom();
        Assert.Equal((true, false), (motor.Enabled, marker.Active));

        float Walking() => motor.animation._animator.GetFloat("verticalSpeed");
    }
}
