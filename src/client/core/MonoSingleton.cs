namespace Velm.Core;

/// <summary>
/// A manager that lives for the whole run, one to an application. A later copy takes the place of an earlier one.
/// </summary>
public abstract class MonoSingleton<T> : Component where T : MonoSingleton<T>
{
    /// <summary>The registered manager, else one in a loaded scene, else a new one. Cheap enough for every frame.</summary>
    public static T Instance => Existing ?? FindOrCreate();

    /// <summary>The registered manager, without bringing one into being.</summary>
    public static T? Existing => Application.Current.Find<T>() is { IsDestroyed: false } live ? live : null;

    /// <summary>The manager's start-up work; it is already registered.</summary>
    protected virtual void Init() { }

    protected sealed override void OnCreate()
    {
        App.Provide((T)this);
        Init();
        Node.KeepAcrossScenes();
    }

    private static T FindOrCreate()
    {
        var app = Application.Current;
        if (app.Scenes.Find<T>(includeInactive: true) is { IsDestroyed: false } placed) return app.Provide(placed);

        var manager = Activator.CreateInstance<T>();
        app.Scenes.Persistent.Root.AddChild(new Node(typeof(T).FullName!).With(manager));
        return manager;
    }
}
