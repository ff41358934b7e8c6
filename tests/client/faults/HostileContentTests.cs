/*
 * Loads a room whose works come from failing servers or from models that cost too much, and checks
 * the state in which each work ends. The constructor puts the owner in the room; a test then sets
 * its network rules, calls Rebuild, and examines the works. The rules have to stand before
 * Rebuild, which sets the loading off, and they last until the test's using variables are
 * disposed. Partition parts the works meant to fail from the others, and
 * AssertNothingOutgrowsTheRoom measures what is left to draw.
 */
using System.Diagnostics.CodeAnalysis;
using Velm.Content.Rooms;
using Velm.Gallery.Artworks;
using Velm.Gallery.Artworks.Looks;
using Velm.Gallery.Layout;
using Velm.Platform.Net;

namespace Velm.Tests.Faults;

/// <summary>Whatever a room's content is, or its servers do, each work ends shown or missing, soon, and keeps nothing.</summary>
public sealed class HostileContentTests : IDisposable
{
    private static readonly TimeSpan ShortPatience = TimeSpan.FromSeconds(2), Deadline = TimeSpan.FromSeconds(40);

    private readonly World world = new();
    private readonly Visitor owner;

    public HostileContentTests()
    {
        owner = world.NewVisitor();
        owner.EnterRoom(Accounts.OwnerRoom);
    }

    private RoomInfoData Room => owner.Server.currentRoomInfo!;

    public void Dispose() => world.Dispose();

    [Fact]
    [SuppressMessage("Usage", "CA2201", Justification = "What the runtime alone should throw is what is tried here.")]
    public void Works_whose_servers_trickle_or_fail_in_any_way_end_in_time_each_on_its_placeholder()
    {
        owner.App.Get<Web>().Patience = ShortPatience;
        // 2 s / 4 = 0.5 s, so a pause of this length stays well within the patience, and a limit
        // on silence alone would not end the load.
        var every = ShortPatience / 4;
        // Fragments of the works' own addresses, in the order of the six rules below. A picture is
        // spoilt through its thumbnail: pictures/102 is the work whose request for
        // thumbnails/102.jpg trickles.
        string[] spoilt = ["pictures/102", "pictures/162", "videos/192", "MoonJar", "Qarn_1", "sofa_1"];
        using var trickling = owner.Network.Trickle("thumbnails/102.jpg", every);
        using var full = owner.Network.Throw("thumbnails/162.jpg", () => new OutOfMemoryException());
        using var odd = owner.Network.Throw("thumbnails/192.jpg", () => new NotSupportedException());
        using var slow = owner.Network.Trickle("MoonJar.glb", every);
        using var strange = owner.Network.Throw("Qarn_1.glb", () => new IndexOutOfRangeException());
        using var enormous = owner.Network.Answer("sofa_1.glb", HostileModels.Enormous);
        // Counted before the rebuild, because six failures together may add only one to it.
        var asked = owner.MemoryGiveBacks;

        Rebuild();

        var (missing, shown) = Partition(spoilt);
        // Neither loaded nor loading means that the work has given up, not that it is still
        // waiting.
        Assert.All(missing, work => Assert.Equal((false, false), (work.IsLoaded, work.IsLoading)));
        Assert.All(shown, work => Assert.True(work.IsLoaded, work._artworkData.url));
        // A missing work with a panel shows it blank; one without a panel must have a placeholder
        // model instead, which the next assertion checks.
        Assert.All(missing.Where(work => work.panel is not null), work => Assert.True(work.panel!.IsBlank));
        Assert.All(missing.Where(work => work.panel is null), work => Assert.NotNull(work.loadModel?.Get<ModelPlaceholder>()));
        AssertNothingOutgrowsTheRoom();

        owner.Advance(2.5f);
        Assert.Equal(asked + 1, owner.MemoryGiveBacks);
        owner.StandBefore(Work("sofa_1"), distance: 3);
        owner.SaveScreen("refused-models");
    }

    [Fact]
    public void A_model_larger_than_its_room_leaves_a_block_that_the_builder_can_take_away()
    {
        using var enormous = owner.Network.Answer("MoonJar.glb", HostileModels.Enormous);
        // A sound neighbour shows that the refusal of one model does not spread to the next.
        using var sound = owner.Network.Answer("Qarn_1.glb", HostileModels.Sound);
        Rebuild();
        Assert.Equal((false, true), (Work("MoonJar").IsLoaded, Work("Qarn_1").IsLoaded));
        Assert.Contains("[  59_1_4/MoonJar  ] load fail", owner.Logs);
        AssertNothingOutgrowsTheRoom();

        owner.OpenBuilder();
        var jar = Work("MoonJar");
        var block = jar.loadModel!.Get<MeshCollider>()!.Bounds;
        // The point tested lies 0.1 above the node, inside the block and not on its lower face,
        // where rounding could decide the outcome.
        Assert.True(block.Contains(jar.Node.Position + Vector3.Up * 0.1f), $"{block} is not on {jar.Node.Position}.");
        owner.ClickInRoom(block.Center, new(1, 0.6f, -1));
        Assert.Equal(jar.Node, owner.Placer.GetSelected());
        owner.SaveScreen("builder-refused-model");
        owner.ClickNamed("Delete");
        Assert.DoesNotContain(jar, owner.Artworks.GetAllArtworks());
    }

    [Fact]
    public void Eleven_models_that_would_cost_gigabytes_shrink_or_fail_and_leave_nothing_on_the_device()
    {
        // This rule matches any .glb request, the two below only their own files. The test counts
        // on those two prevailing for the pedestals and the sofa.
        using var pictures = owner.Network.Answer(".glb", HostileModels.SharedPicture);
        using var plinths = owner.Network.Answer("pedestal_a_w.glb", HostileModels.ManyNodes);
        using var sofa = owner.Network.Answer("sofa_1.glb", HostileModels.ManyNodes);
        var textures = new List<int>();
        // The first visit is not compared, as it may fill what later ones reuse. A count that
        // grows from the second to the third means that a rebuild leaves textures behind.
        for (var visit = 0; visit < 3; visit++)
        {
            Rebuild();
            textures.Add(TexturesHeld());
        }

        // Two works share the pedestal's address, so its name stands twice to make the count in
        // Partition come out: 3 missing and 8 shown are the eleven models.
        var (missing, shown) = Partition(["pedestal_a_w", "pedestal_a_w", "sofa_1"]);
        var models = shown.FindAll(work => work.ArtworkType == ArtWorkObjectTypeEnum.Object3D);
        Assert.All(missing, work => Assert.NotNull(work.loadModel?.Get<ModelPlaceholder>()));
        Assert.Equal(8, models.Count);
        // The file names 64 textures, all from the same bytes, and they must end as one texture
        // per model.
        Assert.All(models, work => Assert.Single(work.Node.GetAllBelow<MeshRenderer>()
            .Select(part => part.Material.Texture).OfType<Texture>().Distinct()));
        AssertNothingOutgrowsTheRoom();
        Assert.True(textures[1] == textures[2], $"The device held {string.Join(", then ", textures)} textures.");
        owner.StandBefore(Work("MoonJar"), distance: 3);
        owner.SaveScreen("hostile-models");
    }

    private ArtworkInfo Work(string name) => owner.Artworks.GetAllArtworks().First(work => work._artworkData.url.Contains(name));

    /// <summary>
    /// Text works are left out. The count check matters because Assert.All passes on an empty list:
    /// if the names matched nothing, the callers' checks would succeed without testing anything.
    /// </summary>
    private (List<ArtworkInfo> Missing, List<ArtworkInfo> Shown) Partition(string[] names)
    {
        var works = owner.Artworks.GetAllArtworks().Where(work => work.ArtworkType != ArtWorkObjectTypeEnum.Text).ToList();
        var missing = works.FindAll(work => names.Any(work._artworkData.url.Contains));
        Assert.Equal(names.Length, missing.Count);
        return (missing, works.Except(missing).ToList());
    }

    /// <summary>Rebuilds the room, and waits for every work to load or fail, in less time than a trickle would take.</summary>
    private void Rebuild()
    {
        owner.Artworks.SetJson(Room);
        // A work that failed also counts as finished here, so callers have to look at IsLoaded
        // themselves.
        owner.Until(() => !owner.Artworks.IsBuilding && !owner.Artworks.GetAllArtworks().Exists(work => work.IsLoading), Deadline);
        owner.Step();
    }

    // A texture nobody holds goes from the device once the collector has seen it go, so count after a collection.
    private int TexturesHeld()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        owner.Picture();
        return owner.Renderer.Statistics.TexturesHeld;
    }

    private void AssertNothingOutgrowsTheRoom()
    {
        // The diagonal of the room's extent is the limit for the diagonal of each drawn part. A
        // size that has overflowed to infinity fails as well.
        var across = ShellCatalogue.ExtentOf(Room.land_type).Size.Length();
        var drawn = owner.Artworks.GetAllArtworks()
            .SelectMany(work => work.Node.GetAllBelow<MeshRenderer>()).Where(part => !part.Bounds.IsEmpty);
        Assert.All(drawn, part => Assert.InRange(part.Bounds.Size.Length(), 0, across));
    }
}
