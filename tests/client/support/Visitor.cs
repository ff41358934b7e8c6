using Velm.Platform.Net;

namespace Velm.Tests;

/// <summary>
/// The real application on the test host, talking to a <see cref="World"/>. Each feature adds the steps of its own screens
/// in a file of its own, Visitor.Feature.cs.
/// </summary>
public sealed partial class Visitor : TestHost
{
    internal Visitor(World world, ClientSettings settings, string? dataFolder, Visitor? beside) : base(dataFolder, beside)
    {
        (World, Settings) = (world, settings);
        App.Provide(new Web(Network.Around));
    }

    public World World { get; }
    public ClientSettings Settings { get; }

    /// <summary>Records this visitor's requests and spoils those that it is told to.</summary>
    public FaultyNetwork Network { get; } = new();

    /// <summary>The reply of the sign-in that the world made for this visitor; none for a guest.</summary>
    public LoginData? Login => App.Get<DirectStart>().Login;

    public ServerDataManager Server => Manager<ServerDataManager>();
    public UserData User => Server.localPlayerInfo!;
    public string SceneName => App.Scenes.Active.Name;

    /// <summary>This visitor's manager, whichever visitor acted last.</summary>
    public T Manager<T>() where T : MonoSingleton<T>
    {
        App.MakeCurrent();
        return MonoSingleton<T>.Instance;
    }

    /// <summary>The first such component that is active in this visitor's scenes, or none.</summary>
    public T? Find<T>() where T : class => App.Scenes.Find<T>();

    /// <summary>Waits for such a component to be active.</summary>
    public T WaitFor<T>() where T : class
    {
        Until(() => Find<T>() is not null, what: $"a {typeof(T).Name} appears");
        return Find<T>()!;
    }

    /// <summary>Opens a scene as <c>--scene</c> does, and lets its first requests finish.</summary>
    public void OpenScene(string name)
    {
        Await(() => App.Get<DirectStart>().Open(name));
        Until(() => App.Scenes.IsLoaded(name), what: $"the scene {name} opens");
        Settle();
    }

    /// <summary>Runs frames until no request or other background work has been under way for a few of them.</summary>
    public void Settle()
    {
        const int quietFramesNeeded = 5;
        var quietFrames = 0;
        Until(() => (quietFrames = App.Workers.IsBusy && !Network.IsHolding ? 0 : quietFrames + 1) > quietFramesNeeded,
            what: "the background work ends");
    }

    /// <summary>Sends a request as this visitor and gives its record; the test fails unless the service accepts it.</summary>
    public T Fetch<T>(BaseRequest request) where T : BaseRespons =>
        Await(request.Send<T>) ?? throw new InvalidOperationException($"{request.GetUri()} was refused: {request.Message}");

    /// <summary>A room as the service has it now.</summary>
    public RoomInfoData FetchRoom(int id) =>
        Fetch<RoomInfoData>(new RoomRequest { requestStatus = RoomRequest.ById, id = id, uid = Server.GetToken() });

    /// <summary>The text of a key in this visitor's language; the test fails when the table has none.</summary>
    public string Text(string key)
    {
        var text = Manager<LocalizeManager>().GetStrData(key);
        Assert.True(text != "", $"The localisation table has no text for {key}.");
        return text;
    }

    /// <summary>Saves what the visitor sees as artifacts/screens/NAME.png.</summary>
    public void SaveScreen(string name)
    {
        Step();
        SavePicture(Repository.Screen(name));
    }

    public void SetLanguage(string code) => Manager<LocalizeManager>().SetLang(code);

    public override void Dispose()
    {
        World.Forget(this);
        base.Dispose();
    }
}
