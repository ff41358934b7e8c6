using System.Diagnostics;
using System.Globalization;
using Velm.Presence.Avatars;
using Velm.Tests.Faults;
using Xunit.Abstractions;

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

    /// <summary>Room 2 has eleven model items, whose models are asked for one each; three of them are refused.</summary>
    private const int RoomModels = 11, Refused = 3;

    /// <summary>The two plinths and the sofa are five million empty nodes each; the eight others, one enormous picture.</summary>
    private static readonly string[] NodeModels = ["pedestal_a_w", "sofa_1"];

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2), Walk = TimeSpan.FromSeconds(20);

    private readonly World world = new();
    private readonly VirtualDesktop desktop = new();
    private readonly ModelSite models;
    private readonly ITestOutputHelper output;
    private volatile bool isHostile;

    public HostileRoomWindowTests(ITestOutputHelper output)
    {
        this.output = output;
        models = new(path => !isHostile ? HostileModels.Sound
            : NodeModels.Any(path.EndsWith) ? HostileModels.ManyNodes : HostileModels.SharedPicture);
    }

    public void Dispose()
    {
        desktop.Dispose();
        models.Dispose();
        world.Dispose();
    }

    [Fact]
    public void Eleven_hostile_models_come_while_a_guest_walks_and_the_client_stays_under_a_gigabyte()
    {
        var owner = world.NewVisitor();
        owner.EnterRoom(Accounts.OwnerRoom);
        var others = owner.Manager<DataSynchronizer>().GetAllRemotePlayerDic();
        var velm = desktop.Open(
            ["--server", $"{world.Origin}", $"velm://open?roomid={Accounts.OwnerRoom}"],
            ("VELM_MODEL_URL", models.StorageBase), ("DOTNET_GCHeapHardLimit", HeapLimit));
        owner.Until(() => others.Count == 1, Patience);
        velm.Until(() => models.Sent.Count >= RoomModels, "the room's models are sent");
        desktop.WaitForFrames(velm);

        // The owner's save has every visitor build the room again, and its models come again, now hostile.
        var before = Memory(velm.Id, "VmRSS");
        isHostile = true;
        Assert.NotNull(owner.Await(owner.Artworks.PatchRoomJson));
        var (from, watch, sent) = (Place(), Stopwatch.StartNew(), models.Sent.Count + RoomModels);
        while (watch.Elapsed < Walk && (Walked() < LeastWalk || models.Sent.Count < sent || Refusals() < Refused))
        {
            desktop.Hold("w", WalkSeconds);
            owner.Advance(WalkSeconds);
            desktop.WaitForFrames(velm, frames: 1);
        }

        Assert.True(Walked() >= LeastWalk, $"The guest walked {Walked()} m while the models came.");
        Assert.Equal((sent, Refused), (models.Sent.Count, Refusals()));
        desktop.WaitForFrames(velm);
        desktop.Screenshot("window-hostile-models");
        var peak = Memory(velm.Id, "VmHWM");
        Assert.InRange(peak, 1, MostBytes);
        // When the system takes back what the collector gave up is its own affair, and on a busy machine it may wait
        // longer than a test does; that the client gives it back is held by the scenarios, which count the give-backs.
        output.WriteLine($"{before >> 20} MB before the hostile models, {peak >> 20} MB at most, "
            + $"{Memory(velm.Id, "VmRSS") >> 20} MB once they had failed; walked {Walked():0.0} m in {watch.Elapsed}.");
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
