using Velm.Service;

namespace Velm.Tests;

/// <summary>The real local service on a fresh data folder, and the visitors that use it. Their clocks run together.</summary>
public sealed partial class World : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("velm-world-");
    private readonly List<Visitor> visitors = [];

    public World(Func<ServiceOptions, ServiceOptions>? adjust = null)
    {
        var options = new ServiceOptions
        {
            DataFolder = Path.Combine(folder.FullName, "service"),
            SampleCacheFolder = Path.Combine(Repository.Root, "artifacts", "sample-cache"),
            DemoPassword = Accounts.Password,
        };
        Service = Task.Run(() => LocalService.StartAsync(adjust?.Invoke(options) ?? options)).GetAwaiter().GetResult();
    }

    public LocalService Service { get; }

    /// <summary>The service's address, ending in a slash.</summary>
    public Uri Origin => Service.Origin;

    /// <summary>A visitor who has the texts and is signed in, with no scene open yet.</summary>
    public Visitor NewVisitor(string email = Accounts.Owner, Func<ClientSettings, ClientSettings>? adjust = null)
    {
        var visitor = Add(settings => (adjust?.Invoke(settings) ?? settings) with { SampleEmail = email }, null);
        VelmApplication.SetUp(visitor.App, visitor.Settings);
        visitor.Await(visitor.App.Get<DirectStart>().Prepare);
        Assert.True(email == Accounts.Guest || visitor.Login is not null,
            $"{email} could not sign in: {visitor.Logs.LastOrDefault()}");
        visitor.Network.Requests.Clear();
        return visitor;
    }

    public Visitor NewGuest(Func<ClientSettings, ClientSettings>? adjust = null) => NewVisitor(Accounts.Guest, adjust);

    /// <summary>The application as a user starts it, before its first frame: there is still time to inject faults.</summary>
    /// <param name="dataFolder">A name under which the preferences outlast the visitor, for a second start.</param>
    public Visitor Launch(Func<ClientSettings, ClientSettings>? adjust = null, string? dataFolder = null)
    {
        var visitor = Add(adjust, dataFolder is null ? null : folder.CreateSubdirectory(dataFolder).FullName);
        VelmApplication.Start(visitor.App, visitor.Settings);
        return visitor;
    }

    /// <summary>A place for a file of the test's own, which is deleted with the world.</summary>
    public string PathOf(string fileName) => Path.Combine(folder.FullName, fileName);

    /// <summary>Closes everything, then fails the test if a visitor logged an exception.</summary>
    public void Dispose()
    {
        var failures = visitors.ToArray().Select(visitor => Record.Exception(visitor.Dispose)).ToList();
        Task.Run(async () => await Service.DisposeAsync()).GetAwaiter().GetResult();
        folder.Delete(recursive: true);
        if (failures.Find(failure => failure is not null) is { } first) throw first;
    }

    internal void Forget(Visitor visitor) => visitors.Remove(visitor);

    private Visitor Add(Func<ClientSettings, ClientSettings>? adjust, string? dataFolder)
    {
        var settings = new ClientSettings(Origin, variable: _ => null)
        {
            UsesLocalService = true,
            SampleEmail = Accounts.Owner,
            SamplePassword = Accounts.Password,
        };
        visitors.Add(new Visitor(this, adjust?.Invoke(settings) ?? settings, dataFolder, visitors.FirstOrDefault()));
        return visitors[^1];
    }
}
