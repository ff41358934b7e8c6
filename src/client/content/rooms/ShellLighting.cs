using Velm.Content.Rooms.Baking;
using Velm.Content.Skies;

namespace Velm.Content.Rooms;

/// <summary>Keeps a shell's light in step with the sky: daylight reddens at sunset, and at night the lamps take over.</summary>
public sealed class ShellLighting(BuiltShell shell, Picture lightMap, Radiance daylight) : Component
{
    private Radiance shown = daylight;

    public Texture LightMap { get; } = new(lightMap) { Mipmaps = false, MaterialsOnly = true };

    protected override void OnCreate() => Own(LightMap);

    protected override void OnStart() => Run(async () =>
    {
        var settings = App.Get<RenderSettings>();
        while (true)
        {
            var lighting = settings.Lighting;
            var wanted = SkyCatalogue.Under(lighting).Daylight;
            if (wanted != shown) LightMap.Update(await App.Workers.Run(() => shell.Expose(wanted)));
            shown = wanted;
            await Wait.Until(() => !ReferenceEquals(settings.Lighting, lighting));
        }
    });
}
