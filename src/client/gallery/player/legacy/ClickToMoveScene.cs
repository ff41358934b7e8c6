/*
 * Lets a click send the avatar over a navigation mesh that is baked from the room. OnStart waits
 * for the avatar, has Bind build the navigation node around its motor, and bakes again as new
 * works come in. On that node LocalPlayerMoveCheck decides whether the motor or the agent has the
 * avatar, while PlayerNavMesh and ShowFeedbackPointer answer the clicks. OnFrame only turns the
 * camera.
 */
using Velm.Gallery.Artworks;
using Velm.Gallery.Player.Controls;
using Velm.Gallery.Player.View;
using Velm.Gallery.Room;
using Velm.Platform.Navigation;
using Velm.Presence.Avatars;

namespace Velm.Gallery.Player.Legacy;

/// <summary>A gallery in which the avatar walks to wherever the visitor clicks. The right button turns the view.</summary>
public sealed class ClickToMoveScene : Component
{
    public const string Name = "ClickToMove";

    /// <summary>The hall, whose bays and screens give the avatar something to walk round.</summary>
    private const int SampleRoom = 1;

    private const float TurnPerPixel = 2.5f, LoadingCheckSeconds = 0.2f;

    private LocalPlayerCamera? view;

    public static void Register(Application app) => RoomScenes.RegisterGallery(app, Name, SampleRoom, () =>
        new Node("Click to move").With(new ClickToMoveScene()).WithChildren(Ui.Canvas(Legend()).Rect));

    protected override void OnStart() => Run(async () =>
    {
        await Wait.Until(() => App.Scenes.Find<LocalPlayerMove>() is not null);
        view = App.Scenes.Find<LocalPlayerCamera>();
        var (agent, works) = (Bind(App.Scenes.Find<LocalPlayerMove>()!), ArtworkManager.Instance);

        // The bare room can be walked at once. Models stand in the way too, so it is baked again whenever works have arrived.
        await Bake();
        while (true)
        {
            while (AreArriving()) await Wait.Seconds(LoadingCheckSeconds);
            await Bake();
            // Sleeps until the next works are being built; the loop then waits for them to load
            // and bakes once for all of them.
            await Wait.Until(() => works.IsBuilding);
        }

        bool AreArriving() => works.IsBuilding || works.GetAllArtworks().Exists(work => work.IsLoading);

        // The agent keeps its old mesh while the new one is baked, since the assignment waits for
        // the result.
        async Task Bake() => agent.Mesh = await NavMeshBaker.Bake(agent.Controller, DataSynchronizer.Instance.GetSpawnPos());
    });

    protected override void OnFrame()
    {
        // Dividing by the density keeps the turn alike across displays: 20 pixels at density 2
        // give 25, as do 10 at density 1.
        if (Input.IsHeld(MouseButton.Right)) view?.RotateOn(Input.PointerDelta / App.Host.PixelDensity * TurnPerPixel);
    }

    private static Rect Legend() => Ui.Row(Theme.Glass with { Padding = (Theme.Margin, Theme.Gap) }, Theme.Margin,
            Hint(Icons.Pin, "key_1960"), Hint(Icons.Mouse, "key_1961"), Hint(Icons.Keyboard, "key_1962"))
        .At(Anchor.Bottom, y: Theme.Margin);

    private static Rect Hint(Glyph icon, string key) =>
        Ui.Row(Theme.Tight, Ui.Icon(icon, Theme.SmallIconSize), Ui.Label(key, Theme.Caption with { Tone = Tone.Ink }).Lines(1));

    private NavMeshAgent Bind(LocalPlayerMove motor)
    {
        // Agent and walker start switched off because the motor has the avatar first;
        // LocalPlayerMoveCheck turns them on at a click.
        var agent = new NavMeshAgent { Controller = motor.controller, Speed = motor.walkSpeed, Enabled = false };
        var walker = new PlayerNavMesh(motor) { Enabled = false };
        var check = new LocalPlayerMoveCheck
        {
            playerMove = motor,
            playerKeyboard = motor.Node.Get<LocalPlayerKeybordInputController>()!,
            playerNavMesh = walker,
            playerNavMeshAgent = agent,
            playerAnimation = motor.animation,
        };
        var marker = new ShowFeedbackPointer { _navMeshAgent = agent, _moveToIndicator = MoveToIndicator.Create };
        // PlayerNavMesh takes the agent from its own node, so the two must stay together.
        Node.AddChild(new Node("Navigation").With(new LocalPlayerNavmesh(), check, marker, walker, agent));
        return agent;
    }
}
