/*
 * Builds the wall builder's scene in code: a camera that looks straight down, the paper sheet, the
 * grid's nodes and the canvas with its tools. Create makes the camera and the grid first, because
 * the plan needs both and the panel and the controller work on that same grid. Tools then makes
 * the widgets, hands them to the controller and connects the clicks last, once there is a
 * controller to call.
 */
using Velm.Builder.Editors;
using Velm.Content.Rooms;
using Velm.Gallery.Room;
using Velm.Lobby.Data;
using Velm.Platform.Hosting;

namespace Velm.Builder.Walls;

/// <summary>The wall builder's scene: a sheet with the grid and the room's own plan, seen from above.</summary>
public static class WallBuilderTemplate
{
    /// <summary>
    /// The camera is orthographic, so its height does not change the scale; it only has to stay
    /// above everything it shows.
    /// </summary>
    private const float CameraHeight = 30, RoomPlanOpacity = 0.4f, HalfTurn = 180;

    /// <summary>A shell that is a scene gives way to the open floor once there are walls; any other stays.</summary>
    public static bool GivesWayToWalls => ServerDataManager.Instance.currentRoomInfo?.load_type == RoomInfoData.SceneLoadType;

    public static Node Create()
    {
        var camera = new Camera { Orthographic = true, Clear = CameraClear.Color, Background = Palette.Light.Line };
        // Cells and walls are both placed by PositionOf in their own parent's space, so the two
        // parents must have the same transform or walls would miss their cells.
        var grid = new BuilderWallGridController
        {
            gridPrefabParant = WallTemplate.CreateParent().Named("cells"),
            wallPrefabParant = WallTemplate.CreateParent(),
            sphereObj = new("Hover marker"),
        };
        return new Node("Wall builder").WithChildren(
            new Node("Camera") { LocalPosition = Vector3.Up * CameraHeight, LocalEulerAngles = new(90, 0, 0) }.With(camera),
            Sheet(),
            new Node("Grid").With(grid).WithChildren(grid.gridPrefabParant, grid.wallPrefabParant, grid.sphereObj),
            Tools(camera, grid).Rect);
    }

    private static Node Sheet()
    {
        // The paper lies at -0.2 and the room's plan at -0.1, so the plan shows on top and the two
        // do not share a depth.
        var sheet = new Node("Sheet").WithChildren(Layer(-0.2f, new(WallPlan.SheetSide), Material.Unlit(Theme.Paper)));
        // A shell that gives way to walls is not drawn, since its plan would show a room that is
        // gone once walls stand.
        if (GivesWayToWalls || ServerDataManager.Instance.currentRoomInfo is not { } room) return sheet;
        // Only the first picture of the list is used. With no map data or an empty list the paper
        // stays blank.
        if (VelmSaveData.Load().GetMiniMapData(room.land_type)?.spriteList is not [{ Value: var plan }, ..]) return sheet;
        var material = Material.Unlit(plan, Blend.Alpha);
        material.Color = Color.White.WithAlpha(RoomPlanOpacity);

        // A flat item shows a picture's top at -z; the plan's top is +z.
        return sheet.WithChildren(Layer(-0.1f, plan.Size / FloorPlan.PixelsPerMetre, material, HalfTurn));

        // The size's Y becomes the scale along Z, because the item lies flat. The room's plan is
        // sized in metres, its pixels divided by PixelsPerMetre.
        static Node Layer(float height, Vector2 size, Material material, float yaw = 0) => new Node("Layer")
        {
            LocalPosition = Vector3.Up * height, LocalEulerAngles = new(0, yaw, 0), LocalScale = new(size.X, 1, size.Y),
        }.With(new MeshRenderer(Primitives.FlatItem, material));
    }

    private static Canvas Tools(Camera camera, BuilderWallGridController grid)
    {
        var (bench, back, modals) = (Workbench.Create(), new Return2RoomButton(), new BuilderSceneVerifyModals());
        var panel = WallPanelTemplate.Create(grid, out var tabs, out var modes);
        bench.Dock.AddChild(panel.Node);
        // WallPlan writes the length into this ruler and moves it along with the wall being drawn.
        // It must let the pointer through, or it would cover cells that the wall could be drawn
        // to.
        var ruler = Ui.Row(Theme.Glass with { Padding = (Theme.Gap, 4) }, 0, Ui.Text(style: Theme.Strong).As(out var length));
        bench.Stage.Containing(ruler.At(Anchor.BottomLeft).Set(rect => rect.BlocksPointer = false));
        var hints = bench.AddHints("key_1690");
        var bar = Workbench.Bar("key_1670", back,
            Ui.LinkButton("key_42", Icons.Trash, Tone.Ink).Named("Clear").As(out var clear),
            Ui.PrimaryButton("key_1604", Icons.Save).Small().Named("Save").As(out var save));

        var controller = new GalleryBuilderWallController
        {
            subTabPanelController = panel,
            builderWallGridController = grid,
            tabToggleList = tabs,
            modeToggleList = modes,
            verifyModalManager = modals,
            saveBtn = save,
        };
        tabs.WhenClicked(controller.TabToggleClickOn);
        modes.WhenClicked(controller.ModeToggleClickOn);
        clear.Clicked += controller.ClearBtnClick;
        save.Clicked += controller.SaveBtnClick;
        // The bar's way back and the close guard below share AskToLeave, so both ask only when
        // there are unsaved edits.
        back.Ask = controller.AskToLeave;
        // The hint follows the mode by watching the key, so the tabs and sub-tabs need not report
        // their changes to it.
        controller.Watch(HintKey, hints.LocalizeTextChange);

        var plan = new WallPlan { camera = camera, grid = grid, stage = bench.Stage, length = length };
        // The back key asks, as it does outside a gallery, whether to quit; the way back to the room is the bar's.
        var backKey = new BackKeyHandler(VelmExitManager.Instance.EscapeCheck);
        return Ui.Canvas(new Drawing(plan.Draw) { Color = Theme.Ink }.Stretched().With(plan), (Rect)bench.Node, bar)
            .With(modals, controller, backKey, new CloseGuard(controller.AskToLeave));
    }

    /// <summary>
    /// The last arm serves whatever is neither adding nor removing, such as the colour tab.
    /// </summary>
    private static string HintKey() => BuilderWallDataManager.Instance switch
    {
        { WallCreateModeOn: true } => "key_1690",
        { WallRemoveModeOn: true } => "key_1691",
        _ => "key_1692",
    };
}
