namespace Velm.Gallery.Room;

/// <summary>
/// Puts a sky of the catalogue over the room, with its light and its fog. A number without a row changes nothing.
/// </summary>
public static class RoomSky
{
    private const float FogDensity = 0.001f;

    /// <summary>Paints the sky in the background, so that applying it does not hold up a frame.</summary>
    public static Task Prepare(int index) => Row(index) is { } sky
        ? Application.Current.Workers.Run(() => (sky.material.Value, sky.cubemap?.Value))
        : Task.CompletedTask;

    public static void Apply(int index)
    {
        if (Row(index) is not { } sky) return;
        var settings = Application.Current.Get<RenderSettings>();
        (settings.Sky, settings.Reflections, settings.Lighting) = (sky.material.Value, sky.cubemap?.Value, sky.prefabAsset);
        (settings.FogColor, settings.FogDensity) = (sky.fogColor, FogDensity);
    }

    private static SkyBoxSaveData? Row(int index) => VelmSaveData.Load().GetSKYData((SkyBoxEnum)index);
}
