/*
 * Checks that ending the real client closes a file dialog it has open, using a twin visitor in the
 * same world to find the button that the virtual desktop clicks.
 */
using Velm.Lobby.Inventory.Diagnostics;

namespace Velm.Tests.Window;

[Collection(RealTime.Name)]
public sealed class FileDialogTests
{
    private const string DialogTitle = "Select a PNG image";

    [Fact]
    public void Quitting_takes_an_open_file_dialog_along()
    {
        using var world = new World();
        var twin = world.NewVisitor();
        twin.App.Scenes.Load(ImageGetTestScene.Name);
        twin.Settle();
        var button = twin.FindNamed("key_1426")!.ScreenArea.Center;

        using var desktop = new VirtualDesktop();
        var velm = desktop.Open("--server", $"{world.Origin}", "--scene", ImageGetTestScene.Name);
        velm.WaitForLine($"Opened the scene {ImageGetTestScene.Name}.");
        // A click can come before the scene takes input, so clicking is repeated until the title
        // shows.
        velm.Until(() =>
        {
            desktop.Click(button);
            desktop.WaitForFrames(velm);
            return desktop.Shows(DialogTitle);
        }, "the dialog opens");

        Assert.Equal(0, velm.Terminate());
        Assert.False(desktop.Shows(DialogTitle));
    }
}
