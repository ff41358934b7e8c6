namespace Velm.Lobby.Inventory.Diagnostics;

/// <summary>Tries the camera and the file dialog, and shows what they give.</summary>
public sealed class ImageGetTest : Component
{
    private const int MaxSize = 1024;

    public required Image resultImage { get; init; }

    public void CameraOn() => TextureManager.Instance.CameraTake(Show, MaxSize);

    public void GellayOn() => TextureManager.Instance.PickImage(Show, MaxSize);

    private void Show(PickTextureData picked)
    {
        if (IsDestroyed) picked.texture.Dispose();
        else OwnedPicture.Of(resultImage).Show(picked.texture);
    }
}
