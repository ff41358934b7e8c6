/*
 * Builds the node tree of the item builder and connects its parts. Create makes the objects that
 * several parts need, namely the camera, the modals, the start marker and the placer, and passes
 * the placer, the marker and the camera rig on to Tools, which lays the bar and the panel over the
 * room. From then on the bar's buttons act through GalleryBuilderController, while the placer's
 * state picks the hint line and decides what the back key does.
 */
using Velm.Builder.Editors;
using Velm.Builder.Placement;
using Velm.Builder.Sidebar;
using Velm.Builder.StartPoint;
using Velm.Builder.Viewpoint;
using Velm.Gallery.Room;
using Velm.Lobby.Data;
using Velm.Platform.Hosting;

namespace Velm.Builder;

/// <summary>The item builder's scene: the room, a flying camera and the owner's tools.</summary>
public static class GalleryBuilderTemplate
{
    /// <summary>The camera's vertical field of view; an upright window needs more to show a wall's width.</summary>
    private const float WideView = 60, UprightView = 80;

    /// <summary>
    /// Read by plain indexing, so a state that the placer can take needs an entry here, or the
    /// lookup throws.
    /// </summary>
    private static readonly Dictionary<PlacerState, string> HintKeys = new()
    {
        [PlacerState.Idle] = "key_1610",
        [PlacerState.Selected] = "key_1611",
        [PlacerState.Loading] = "key_1612",
        [PlacerState.Carrying] = "key_1613",
    };

    public static Node Create()
    {
        // The placer and both camera components get this same modals object, so a question asked
        // through the placer also stops the camera.
        var (camera, modals, marker) = (new Camera(), new BuilderSceneVerifyModals(), StartPointTemplate.Create());
        var eye = new Node("Camera") { Tag = Tags.MainCamera }.With(camera);
        var rig = new Node("Camera rig").WithChildren(eye).With(
            new CameraMove { cam = eye, verifyModalManager = modals },
            new CameraRotation { cam = eye, verifyModalManager = modals });
        var app = Application.Current;
        // Uses the same test as the bench's layout: 800 by 1200 gives 80 degrees, 1600 by 900
        // gives 60, and a square window counts as upright.
        camera.Watch(() => Workbench.IsUpright(app), isUpright => camera.FieldOfView = isUpright ? UprightView : WideView);
        var placer = new ArtworkPlacer { cam = camera, verifyModalManager = modals };
        return new Node("Builder").With(modals).WithChildren(
            RoomSpaceTemplate.Create(), rig, marker.Node, new Node("Artworks").With(placer), Tools(placer, marker, rig).Rect);
    }

    private static Canvas Tools(ArtworkPlacer placer, StartPointMarker marker, Node rig)
    {
        var (bench, outline, back) = (Workbench.Create(), SelectionOutline.Create(placer), new Return2RoomButton());
        var (hints, link) = (bench.AddHints(HintKeys[PlacerState.Idle]), LinkModalTemplate.Create());
        var selector = PlacerActionSelectorTemplate.Create(placer, outline, link);
        bench.Stage.WithChildren(selector.Node, link.Node);
        bench.Dock.AddChild(ContentsSidebarTemplate.Create(placer, selector, marker, rig).Node);
        var bar = Workbench.Bar("key_1600", back,
            Ui.LinkButton("key_1603", Icons.Undo, Tone.Ink).Named("Undo").As(out var undo),
            Ui.IconButton(Icons.Reset).Named("Reset").WithHint("key_47@builder").As(out var reset),
            Ui.IconButton(Icons.Trash).Named("Clean").WithHint("key_50").As(out var clean),
            new Rect().Sized(width: Theme.Tight),
            Ui.PrimaryButton("key_1604", Icons.Save).Small().Named("Save").As(out var save));

        // The save button is passed in as well as wired below, because the controller disables it
        // while a save runs.
        var controller = new GalleryBuilderController { artworkPlacer = placer, startPoint = marker, saveBtn = save };
        undo.Clicked += controller.CancleBtnClick;
        reset.Clicked += controller.ResetBtnClick;
        clean.Clicked += controller.CleanBtnClick;
        save.Clicked += controller.SaveBtnClick;
        // Replaces the button's default of leaving at once. The close guard below gets the same
        // method, so both ways out ask about unsaved edits.
        back.Ask = controller.AskToLeave;
        placer.State.Subscribe(controller, state => hints.LocalizeTextChange(HintKeys[state]));
        // The controller belongs on the canvas, since its OnStart hands its own node to
        // PopupManager as the popups' parent.
        return Ui.Canvas((Rect)outline.Node, (Rect)bench.Node, bar)
            .With(controller, new BackKeyHandler(StepBack), new CloseGuard(controller.AskToLeave));

        // With nothing left to give up, the back key asks, as it does outside a gallery, whether to quit.
        void StepBack()
        {
            if (placer.State.Value == PlacerState.Idle) VelmExitManager.Instance.EscapeCheck();
            else placer.Cancel();
        }
    }
}
