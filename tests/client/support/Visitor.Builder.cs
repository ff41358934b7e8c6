using Velm.Builder.Placement;
using Velm.Builder.Sidebar;
using Velm.Builder.Viewpoint;
using Velm.Builder.Walls;
using Velm.Gallery.Artworks;
using Velm.Gallery.Room;

namespace Velm.Tests;

public sealed partial class Visitor
{
    public ArtworkPlacer Placer => WaitFor<ArtworkPlacer>();

    public string Layout => Artworks.GetJson();

    /// <summary>Opens the item builder on the sample owner's room, and waits for the works and the library.</summary>
    public void OpenBuilder()
    {
        OpenScene(SceneNames.Builder);
        WaitForWorks();
        Settle();
    }

    /// <summary>Puts the builder's camera somewhere, looking at a point, and gives the pixel of that point.</summary>
    public Vector2 FlyTo(Vector3 eye, Vector3 target)
    {
        var (rig, angles) = (WaitFor<CameraMove>(), Quaternion.Look(target - eye).EulerAngles);
        (rig.Node.Position, rig.Node.EulerAngles, rig.cam.LocalEulerAngles) = (eye, new(0, angles.Y, 0), new(angles.X, 0, 0));
        Step();
        return PixelOf(target);
    }

    public Vector2 PixelOf(Vector3 point)
    {
        App.MakeCurrent();
        return Camera.Main!.WorldToScreen(point).AsVector2();
    }

    /// <summary>Clicks the first item on a tab of the library, and waits until it follows the pointer.</summary>
    public ArtworkInfo TakeFromLibrary(SubTabEnum tab = SubTabEnum.Image)
    {
        var sidebar = WaitFor<ContentsSidebar>();
        Click(sidebar.subTabBtnList[(int)tab].Rect);
        Click((Rect)sidebar.subTabPanelList[(int)tab].GetBelow<Velm.Builder.Sidebar.Content>()!.Node);
        Until(() => Placer.State.Value == PlacerState.Carrying);
        return Placer.GetSelectedArtwork()!;
    }

    /// <summary>Clicks a point of the room as seen from three metres away, which selects or puts down a work there.</summary>
    public void ClickInRoom(Vector3 point, Vector3 towardsEye) => Click(FlyTo(point + towardsEye.Normalized * 3, point));

    /// <summary>Saves in the item builder and acknowledges that it was saved.</summary>
    public void SaveLayout()
    {
        ClickNamed("Save");
        AnswerDialog();
        Assert.Contains(Text("key_41"), AnswerDialog());
    }

    /// <summary>The pixel of a point of the wall builder's grid.</summary>
    public Vector2 PixelOfCell(int index) =>
        PixelOf(WaitFor<BuilderWallGridController>().gridPrefabParant.Children[index].Position);

    /// <summary>Drags through cells of the wall builder's grid, and gives the wall that this made, if any.</summary>
    public WallObj? DrawWall(params int[] cells)
    {
        var grid = WaitFor<BuilderWallGridController>();
        var before = grid.wallObjCount;
        Send(InputEvent.MouseMove(PixelOfCell(cells[0])), InputEvent.MouseDown(MouseButton.Left));
        foreach (var cell in cells) MoveMouse(PixelOfCell(cell));
        Send(InputEvent.MouseUp(MouseButton.Left));
        return grid.wallObjList.ElementAtOrDefault(before);
    }
}
