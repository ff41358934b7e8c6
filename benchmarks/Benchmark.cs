/*
 * Drives the client in a desktop window against a service in a second process, and gathers timings
 * and memory figures, some with limits. Run sets up both sides and prints the results once they
 * are closed; Measure takes the stages in an order they depend on. The floor scene's median frame
 * time scales the full house's limits, and the median with no visitors scales those at capacity.
 * MeasureFullHouse leaves its visit open for MeasureCrowds, which ends it and restores the crowd
 * that MeasureVisits waits for.
 */
using Velm.Benchmarks.House;
using Velm.Benchmarks.Measuring;
using Velm.Core;
using Velm.Core.Flow;
using Velm.Gallery.Layout;
using Velm.Platform;
using Velm.Platform.Hosting;
using Velm.Platform.Input;
using Velm.Service;
using Velm.Service.Samples;

namespace Velm.Benchmarks;

/// <summary>Takes the real client through the lobby, a full house and thirty visits, and prints what its frames cost.</summary>
internal sealed class Benchmark(Application app, FrameMeter meter, HouseProcess house)
{
    /// <summary>
    /// Visits count from one, so memory growth is taken between the fifth and the thirtieth.
    /// </summary>
    private const int Width = 1280, Height = 720, Crowd = 50, Capacity = 200, FirstCountedVisit = 5, LastVisit = 30;
    private const double SettleSeconds = 1, ShortSeconds = 3, FullHouseSeconds = 15;

    /// <summary>The repeated visits load everything, but do not sit out the pauses between works.</summary>
    private const float HurriedFrameSeconds = 0.1f;

    /// <summary>
    /// Zero must come before Capacity, because the limits at capacity are multiples of the median
    /// measured with nobody there.
    /// </summary>
    private static readonly int[] Crowds = [0, 10, 25, 50, 100, Capacity];

    private readonly Visit visit = new(app, meter);
    private readonly Results results = new();
    /// <summary>
    /// Median frame time in milliseconds with no visitors; it stays 0 until MeasureCrowds has
    /// measured its first size.
    /// </summary>
    private double empty;

    public static void Run(string scratch, string artifacts)
    {
        var screens = Directory.CreateDirectory(Path.Combine(artifacts, "screens")).FullName;
        using var log = new StreamWriter(Path.Combine(artifacts, "bench.log")) { AutoFlush = true };
        // Only standard error moves to the log, so the tables and the JSON line still reach
        // standard output.
        Console.SetError(log);
        Results results;
        // The house starts first because the client needs its origin, and it is disposed last, so
        // the window closes while the service still runs.
        using (var house = new HouseProcess(Path.Combine(scratch, "service")))
        using (var host = new DesktopHost("Velm", Width, Height, Path.Combine(scratch, "client")))
        {
            // SetUp registers the scenes but opens none, which lets Measure begin with the bare
            // floor scene.
            VelmApplication.SetUp(host.App, new ClientSettings(house.Origin, _ => null)
            {
                UsesLocalService = true,
                SampleEmail = ServiceOptions.DemoEmail,
                SamplePassword = new ServiceOptions { DataFolder = scratch }.DemoPassword,
            });
            results = new Benchmark(host.App, new FrameMeter(host), house).Measure(screens);
        }

        results.Print();
    }

    /// <summary>
    /// Hands the frames back, so that a caller can print a row and keep its figures in one
    /// expression.
    /// </summary>
    private static Frames Show(string what, Frames frames)
    {
        Console.WriteLine($"{what,-32}{frames}");
        return frames;
    }

    private Results Measure(string screens)
    {
        var renderer = app.Host.Renderer.IsSoftware ? "a software renderer" : "a graphics card";
        Console.WriteLine($"{app.ScreenSize.X}x{app.ScreenSize.Y} on {renderer}, {Environment.ProcessorCount} cores.");
        Console.WriteLine("The client's log goes to artifacts/bench.log, and a picture to artifacts/screens/bench.png.\n");
        Console.WriteLine($"{"",-32}{Frames.Heading}");
        app.Scenes.Register(FloorScene.Name, FloorScene.Create);
        app.Scenes.Load(FloorScene.Name);
        var floor = Steady("floor: one quad").Median;
        MeasureLobby();
        MeasureFullHouse(floor, screens);
        MeasureCrowds(screens);
        MeasureCourtyard();
        var growth = MeasureVisits();
        // The peak covers the process's whole life, so reading it after the last stage takes in
        // all of them.
        results.Add("peak_rss_mb", Memory.Peak, limit: 500);
        results.Add("rss_growth_mb", growth, limit: 20);
        return results;
    }

    private void MeasureLobby()
    {
        const float notchesPerFrame = 0.1f;
        var opening = app.Run(() => app.Get<DirectStart>().Open(SceneNames.Lobby));
        // Waiting for the workers as well keeps leftover loading out of the idle figures.
        meter.Until("the lobby opens", () => !opening.IsRunning && !app.Workers.IsBusy);
        Steady("lobby, idle");
        app.Input.Enqueue(InputEvent.MouseMove(app.ScreenSize / 2));
        // The wheel turns one way for a second and back for the next: -0.1 at 0.5 s, +0.1 at 1.5
        // s. It turns once per frame, so the distance scrolled grows with the frame rate.
        Show("lobby, scrolling", meter.For(ShortSeconds, seconds =>
            app.Input.Enqueue(InputEvent.Wheel(new(0, seconds % 2 < 1 ? -notchesPerFrame : notchesPerFrame)))));
    }

    private void MeasureFullHouse(double floor, string screens)
    {
        // This only writes a line to the other process, so visitors arrive while the client loads;
        // WaitForVisitors below makes sure that all 50 are in before the steady frames.
        house.Admit(Crowd);
        var (loading, streaming) = visit.Enter(FullRoom.Id);
        Show("behind the loading screen", loading);
        Show("works streaming in after it", streaming);
        visit.WaitForVisitors(Crowd);
        var rebuilding = Show("all works streaming in again", visit.Rebuild());
        var frames = Steady("full house", FullHouseSeconds);
        var drawn = app.Host.Renderer.Statistics;
        Console.WriteLine($"{"",-32}{drawn.Meshes} meshes and {drawn.Triangles:N0} triangles in its last frame");

        // Figures added without a limit are printed for context and get no verdict.
        results.Add("artworks", Visit.Works);
        results.Add("models", Visit.WorksOf(ArtWorkObjectTypeEnum.Object3D));
        results.Add("playing_videos_in_view", visit.HasVideoInView ? 1 : 0);
        results.Add("visitors", Visit.Visitors);
        results.Add("visitors_in_view", visit.VisitorsInView);
        results.Add("floor_ms", floor);
        // Limits follow the machine: with a floor of 2 ms, the median may be 8 ms, the 99th
        // percentile 14 ms and the update 1 ms.
        results.Add("frame_p50_ms", frames.Median, limit: 4 * floor);
        results.Add("frame_p99_ms", frames.P99, limit: 7 * floor);
        results.Add("update_p50_ms", frames.UpdateMedian, limit: 0.5 * floor);
        // Takes the slower of the first streaming and the rebuild, so neither can hide a long
        // frame of the other.
        results.Add("load_worst_frame_ms", Math.Max(streaming.Worst, rebuilding.Worst), limit: 12 * floor);
        results.Add("loading_screen_worst_ms", loading.Worst);
        results.Add("alloc_bytes_per_frame", frames.BytesPerFrame, limit: 4096);
        File.WriteAllBytes(Path.Combine(screens, "bench.png"), app.Host.Renderer.Capture().EncodePng());
    }

    /// <summary>The full house again, with ever more visitors, up to as many as the room seats.</summary>
    private void MeasureCrowds(string screens)
    {
        foreach (var size in Crowds)
        {
            house.Admit(size);
            visit.WaitForVisitors(size);
            // The two ends run for 15 seconds because their figures feed the results; the sizes
            // between are only printed.
            var frames = Steady($"{size} visitors", size is 0 or Capacity ? FullHouseSeconds : ShortSeconds);
            if (size == 0) empty = frames.Median;
            if (size == Capacity) AddCapacity(frames, screens);
        }

        // MeasureVisits waits for exactly this many visitors without admitting them itself, so the
        // house must be back at 50 by then.
        house.Admit(Crowd);
        visit.Leave();
    }

    /// <summary>
    /// Expects the room at capacity and the empty median already set. If that median is 4 ms, the
    /// limits are 8 ms for the median, 12 ms for the 99th percentile and 1.6 ms for the update.
    /// </summary>
    private void AddCapacity(Frames frames, string screens)
    {
        var drawn = app.Host.Renderer.Statistics;
        Console.WriteLine($"{"",-32}{drawn.Meshes} meshes and {drawn.Triangles:N0} triangles in its last frame");
        results.Add("empty_p50_ms", empty);
        results.Add("crowd_200_in_view", visit.VisitorsInView);
        results.Add("crowd_200_p50_ms", frames.Median, limit: 2 * empty);
        results.Add("crowd_200_p99_ms", frames.P99, limit: 3 * empty);
        results.Add("crowd_200_update_p50_ms", frames.UpdateMedian, limit: 0.4 * empty);
        results.Add("crowd_200_alloc_bytes_per_frame", frames.BytesPerFrame);
        results.Add("crowd_200_peak_rss_mb", Memory.Peak, limit: 500);
        results.Add("crowd_200_triangles", drawn.Triangles);
        File.WriteAllBytes(Path.Combine(screens, "bench-capacity.png"), app.Host.Renderer.Capture().EncodePng());
    }

    /// <summary>
    /// Prints a row but adds nothing to the results, so no limit applies here.
    /// </summary>
    private void MeasureCourtyard()
    {
        visit.Enter(SampleCatalogue.TutorialRoomId);
        Steady("courtyard with its mirror");
        visit.Leave();
    }

    /// <summary>Goes in and out of the full house, and gives the megabytes that were gained on the way.</summary>
    private double MeasureVisits()
    {
        // This stays set on the meter, so a stage added after this one would run hurried too.
        meter.SecondsPerFrame = HurriedFrameSeconds;
        var resident = new List<double>();
        for (var number = 1; number <= LastVisit; number++)
        {
            visit.Enter(FullRoom.Id);
            visit.WaitForVisitors(Crowd);
            // Read inside the room with the crowd present, so that each visit is compared in the
            // same state.
            resident.Add(Memory.Resident);
            visit.Leave();
        }

        Console.WriteLine($"\nResident MB in each visit: {string.Join(' ', resident.Select(size => $"{size:F0}"))}");
        // The first four visits are left out as warming up. This subtracts two single readings,
        // index 4 from index 29, so it can be negative.
        return resident[LastVisit - 1] - resident[FirstCountedVisit - 1];
    }

    /// <summary>
    /// The frames of the first second are run but thrown away, so that what the last step set off
    /// does not count.
    /// </summary>
    private Frames Steady(string what, double seconds = ShortSeconds)
    {
        meter.For(SettleSeconds);
        return Show(what, meter.For(seconds));
    }
}
