using System.Collections.Frozen;
using Velm.Content.Rooms.Baking;
using Velm.Content.Rooms.Building;
using Velm.Content.Rooms.Plans;
using Velm.Content.Skies;

namespace Velm.Content.Rooms;

/// <summary>The room shells by land type. An application keeps the one that it entered last.</summary>
public static class ShellCatalogue
{
    public static IReadOnlyList<ShellPlan> Plans { get; } =
        [new SkylitHall(), new HomeGallery(), new Courtyard(), new Museum(), new OpenFloor()];

    private static readonly FrozenDictionary<ShellPlan, WeakLazy<BuiltShell>> Built =
        Plans.ToFrozenDictionary(plan => plan, plan => new WeakLazy<BuiltShell>(() => new(plan, BakeStore.OfUser)));

    public static IReadOnlyList<MiniMapData> MiniMaps { get; } =
    [
        .. Plans.Select(plan =>
        {
            var structure = new Lazy<Structure>(plan.Draw);
            return new MiniMapData(plan.LandType, plan.Name)
            {
                spriteList =
                    [.. plan.Storeys.Select(floor => new Lazy<Texture>(() => new(FloorPlan.Draw(structure.Value, floor))))],
                Extent = new(() => FloorPlan.ExtentOf(structure.Value)),
            };
        }),
    ];

    /// <summary>The name of a land type's scene and of its asset. A land without a shell gets the open floor.</summary>
    public static string KeyOf(int landType) => $"gallery_type_{PlanOf(landType).LandType}";

    /// <summary>The box around the solid parts of a land type's shell, in the room's own space.</summary>
    public static Bounds ExtentOf(int landType)
    {
        var shell = PlanOf(landType).LandType;
        return MiniMaps.First(map => map.land_type == shell).Extent.Value;
    }

    /// <summary>Registers every shell as a scene and as an asset, so that a room may have either load type.</summary>
    public static void Register(Application app)
    {
        foreach (var plan in Plans)
        {
            app.Scenes.RegisterAsync(KeyOf(plan.LandType), () => Load(app, plan));
            app.Assets.RegisterAsync(KeyOf(plan.LandType), () => Load(app, plan));
        }
    }

    private static ShellPlan PlanOf(int landType) =>
        Plans.FirstOrDefault(plan => plan.LandType == landType) ?? Plans.OfType<OpenFloor>().First();

    private static async Task<Node> Load(Application app, ShellPlan plan)
    {
        var daylight = SkyCatalogue.Under(app.Get<RenderSettings>().Lighting).Daylight;
        var shell = app.Provide(await app.Workers.Run(() => Built[plan].Value));
        var lightMap = await app.Workers.Run(() => shell.Expose(daylight));
        return shell.Instantiate(lightMap, daylight);
    }
}
