/*
 * Builds a page with two buttons above one picture, wired to an ImageGetTest that puts the
 * photographed or picked texture into it.
 */
using Velm.Lobby.Frame;

namespace Velm.Lobby.Inventory.Diagnostics;

/// <summary>The scene of <see cref="ImageGetTest"/>.</summary>
public static class ImageGetTestScene
{
    public const string Name = nameof(ImageGetTest);

    public static Node Create()
    {
        // The page below has to show this same picture object, as the test draws into it.
        var test = new ImageGetTest { resultImage = Ui.Picture(fit: ImageFit.Contain).WithAspect(1) };
        return Ui.Page(LobbyUi.Sheet(Theme.Margin,
            Ui.Text(Name, Theme.Title),
            Ui.Row(Theme.Gap,
                Ui.PrimaryButton("key_1426", Icons.Upload).Growing().OnClick(test.GellayOn),
                Ui.SecondaryButton("key_1427", Icons.Camera).Growing().OnClick(test.CameraOn)),
            test.resultImage)).With(test);
    }
}
