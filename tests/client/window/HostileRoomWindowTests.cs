using System.Diagnostics;
using System.Globalization;
using Velm.Presence.Avatars;
using Velm.Tests.Faults;

namespace Velm.Tests.Window;

/// <summary>
/// A room whose eleven models each cost a careless reader far more than their size, in the real window, its memory read
/// from outside. A twin on a test host owns the room and watches the guest who walks in it.
/// </summary>
[Collection(RealTime.Name)]
public sealed class HostileRoomWindowTests : IDisposable
{
    /// <summary>What the client may take at its height, all of it together.</summary>
    private const long MostBytes = 1L << 30;

    /// <summary>Should the client not keep to its budgets, this spares the machine that runs the tests.</summary>
    private const string HeapLimit = "0x60000000";

    private const float WalkSeconds = 0.5f, LeastWalk = 2;

    /// <summary>Two plinths and the sofa are five million empty nodes each; the eight others, one enormous picture.</summary>
    private static readonly string[] NodeModels = ["pedestal_a_w", "sofa_1"];

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2), Walk = TimeSpan.FromSeconds(20);

    private readonly World world = new();
    private readonly VirtualDesktop desktop = new();
    private readonly ModelSite models;
    private bool isHostile;

    public HostileRoomWindowTests() => models = new(path => !isHostile ? HostileModels.Sound
        : NodeModels.Any(path.EndsWith) ? HostileModels.ManyNodes : HostileModels.SharedPicture);

    public void Dispose()
    {
        desktop.Dispose();
        models.Dispose();
        world.Dispose();
    }

    [Fact]
    public void Eleven_hostile_models_arrive_while_a_guest_walks_and_the_window_stays_under_a_gigabyte()
    {
        var owner = world.NewVisitor();
        owner.EnterRoom(Accounts.OwnerRoom);
        var others = owner.Manager<DataSynchronizer>().GetAllRemotePlayerDic();
        var velm = desktop.Open(
            ["--server", $"{world.Origin}", $"velm://open?roomid={Accounts.OwnerRoom}"],
            ("VELM_MODEL_URL", models.StorageBase), ("DOTNET_GCHeapHardLimit", HeapLimit));
        owner.Until(() => others.Count == 1, Patience);
        velm.Until(() => models.Sent.Count == 11, "the room's models are sent");
        desktop.WaitForFrames(velm);

        // The owner's save has every visitor build the room again, and its models come again, now hostile.
        isHostile = true;
        Assert.True(owner.Await(owner.Artworks.PatchRoomJson));
        var (from, watch) = (Place(), Stopwatch.StartNew());
        while (watch.Elapsed < Walk && (Walked() < LeastWalk || models.Sent.Count < 22 || Refusals() < 3))
        {
            desktop.Hold("w", WalkSeconds);
            owner.Advance(WalkSeconds);
            desktop.WaitForFrames(velm, frames: 1);
        }

        Assert.True(Walked() >= LeastWalk, $"The guest walked {Walked()} m while the models came.");
        Assert.Equal((22, 3), (models.Sent.Count, Refusals()));
        desktop.WaitForFrames(velm);
        desktop.Screenshot("window-hostile-models");
        Assert.InRange(Memory(velm.Id, "VmHWM"), 1, MostBytes);
        Assert.Equal(0, velm.Terminate());
        Assert.DoesNotContain(velm.Errors, line => line.Contains("Exception", StringComparison.Ordinal));

        Vector3 Place() => others.Values.Single()._animator.Node.Position;
        float Walked() => ((Place() - from) with { Y = 0 }).Length();
        int Refusals() => velm.Errors.Count(line => line.EndsWith("load fail", StringComparison.Ordinal));
    }

    /// <summary>A figure of the process's memory in bytes, such as VmHWM, the most that it has had in use at once.</summary>
    private static long Memory(int process, string figure)
    {
        var line = File.ReadLines($"/proc/{process}/status").First(line => line.StartsWith(figure + ":", StringComparison.Ordinal));
        return long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture) * 1024;
    }
}
