/*
 * Starts the client in a window. Run settles what can end the launch early, an unknown scene or a
 * link that is handed over, before it builds the page, service and host that the command calls
 * for. The using declarations dispose these in reverse order, so the host goes before the service
 * behind it.
 */
using Velm.Core;
using Velm.Core.Flow;
using Velm.Platform;
using Velm.Platform.Device;
using Velm.Platform.Hosting;
using Velm.Service;

namespace Velm.Desktop;

/// <summary>Opens the client's window, with the local service behind it unless a server was named.</summary>
public static class WindowLauncher
{
    public static void Run(CommandLine command)
    {
        if (command.Scene is { } scene) CheckSceneName(scene);
        using var handover = new LinkHandover(command.DataFolder);
        if (command.Link is { } link && handover.TryHandOver(link)) return;

        using var page = command.Hosted ? new ParentPage() : null;
        // Kept apart from the launcher because DemoPassword goes into the client's settings below,
        // even when a server was named.
        var options = ServiceLauncher.OptionsFor(command);
        using var service = command.Server is null ? new ServiceLauncher(options) : null;
        using var host = new DesktopHost("Velm", command.Size.Width, command.Size.Height, command.DataFolder);
        var app = host.App;
        app.Scenes.SceneLoaded += opened => Log.Info($"Opened the scene {opened.Name}.");
        // The signal arrives on another thread, so Quit is posted and takes effect in the next
        // frame.
        using var signals = new StopSignals(() => app.Post(app.Quit));
        handover.Listen(link => app.Post(() =>
        {
            host.BringToFront();
            app.Get<IncomingLinks>().Deliver(link);
        }));

        // The service is null only when a server was named, so the right side is never reached
        // without one.
        var server = command.Server ?? service!.Origin;
        VelmApplication.Start(app, new ClientSettings(server)
        {
            LaunchLink = command.Link ?? "",
            Language = command.Language ?? "",
            IsHosted = command.Hosted,
            StartScene = command.Scene ?? "",
            UsesLocalService = server.IsLoopback,
            EmbeddedService = service?.Origin,
            SampleEmail = ServiceOptions.DemoEmail,
            SamplePassword = options.DemoPassword,
        });
        page?.Connect(app);
        host.Run();
    }

    // An application without a window answers this, so that the list can be had with no display.
    private static void CheckSceneName(string scene)
    {
        using var windowless = new TestHost();
        VelmApplication.SetUp(windowless.App, new ClientSettings(new Uri("http://localhost")));
        var names = windowless.App.Get<DirectStart>().Names.ToList();
        if (names.Contains(scene)) return;
        // Names are padded to the longest: with names of 4 and 9 letters, the shorter gets 5 more
        // spaces and the purposes line up.
        var lines = names.Select(name => $"\n  {name.PadRight(names.Max(other => other.Length))}  {ScenePurposes.Of(name)}");
        throw new UsageException($"--scene is one of:{string.Concat(lines)}");
    }
}
