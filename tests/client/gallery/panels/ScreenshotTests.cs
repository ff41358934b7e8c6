/*
 * Checks how a screenshot is cut to a cover's shape, and then the whole path from the HUD's
 * buttons through the upload to the server. The HUD hides while a picture is taken and must return
 * even when the upload fails.
 */
using Velm.Gallery.Hud;
using Velm.Gallery.Screenshots;

namespace Velm.Tests.Gallery.Panels;

public sealed class ScreenshotTests
{
    private const string UploadPath = "room/image";

    /// <summary>
    /// The sizes keep a ratio of 1.75 with fractions dropped: 576 × 1.75 = 1008, 576 / 1.75 =
    /// 329.1, and for a height of 1 the width 1.75 becomes 1.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 1008, 576)]
    [InlineData(1080, 1920, 576, 329)]
    [InlineData(5000, 1, 1, 1)]
    public void A_picture_is_brought_to_the_shape_of_a_cover(int width, int height, int coverWidth, int coverHeight) =>
        Assert.Equal(new(coverWidth, coverHeight), ScreenShotManager.ScreenShotReSizing(new Picture(width, height)).Size);

    [Fact]
    public void The_owner_stores_a_cover_and_the_HUD_comes_back_whether_or_not_an_upload_works()
    {
        using var world = new World();
        var owner = world.NewVisitor();
        owner.EnterRoom(Accounts.OwnerRoom);
        var hud = owner.WaitFor<GalleryController_Mobile>();
        var cover = new RoomRequest { requestStatus = RoomRequest.Thumbnail, uid = Accounts.OwnerId, roomType = 2 };

        owner.ClickNamed("Thumbnail");
        Assert.Equal(owner.Text("key_1721"), owner.WaitForToast());
        Assert.True(owner.Fetch<RoomThumnailDataRespons>(cover).result);
        Assert.Empty(owner.Device.OpenedPages);
        // The old toast must be gone, or the next wait could take it for the new one.
        owner.Until(() => owner.Toast is null);

        using (owner.Network.Fail(UploadPath))
        {
            owner.ClickNamed("Screenshot");
            Assert.True(hud.hideOn);
            Assert.Equal(owner.Text("key_1720"), owner.WaitForToast());
            owner.Until(() => !hud.hideOn);
        }

        owner.ClickNamed("Thumbnail");
        // Replaces the scene straight after the click, so the upload's outcome may find its HUD
        // gone.
        owner.App.Scenes.Load("Widgets");
        owner.Advance(3);
        owner.Settle();
        Assert.Equal(2, owner.Network.SentTo(UploadPath).Count);
    }
}
