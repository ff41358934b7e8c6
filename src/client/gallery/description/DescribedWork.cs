using Velm.Gallery.Room;

namespace Velm.Gallery.Description;

/// <summary>What every layout of the description does with a work's record.</summary>
public static class DescribedWork
{
    /// <summary>Tells the room's statistics that the work was opened.</summary>
    public static void ClickCntAddRequest(this ArtWorkData work) =>
        RoomAnalytics.Send(RoomAnalyticsData.OpenedArtwork, itemId: work.id);

    /// <summary>The picture at its full size, which is freed with <paramref name="owner"/>; none when it cannot be had.</summary>
    public static async Task<Texture?> LoadFullPicture(this ArtWorkData work, Component owner)
    {
        var address = work.image_file == "" ? work.thumbnail : work.image_file;
        var texture = await ServerDataManager.Instance.GetTextureCoroutine(address);
        return texture is null ? null : owner.Own(texture);
    }

    /// <summary>Stands the model on the turntable for as long as <paramref name="owner"/> lives, and gives its picture.</summary>
    public static async Task<Texture?> LoadModel(this ArtWorkData work, Component owner)
    {
        var preview = ModelRenderManager.Instance;
        var texture = preview.ModelCreate(work.object_file);
        owner.WhenDestroyed(preview.ModelClear);
        await Wait.Until(() => !preview.IsLoading);
        return preview.model is null ? null : texture;
    }
}
