namespace Velm.Core.Flow;

/// <summary>Loads built-in objects by a key, which may come from the server: it can only name registered content.</summary>
public sealed class AddressableManager : MonoSingleton<AddressableManager>
{
    private const string StorageFolder = "artwork_1master.velm/";

    /// <summary>Hands over a new, detached node. A key with nothing under it gives no call.</summary>
    public void GetObj(string objName, Action<Node> loaded) => Run(async () =>
    {
        if (await GetObj(objName) is { } node) loaded(node);
    });

    /// <summary>A new, detached node, or none.</summary>
    public Task<Node?> GetObj(string objName) => App.Assets.LoadAsync<Node>(objName.Replace(StorageFolder, ""));
}
