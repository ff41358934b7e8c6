using System.Collections.Concurrent;
using Velm.Platform.Device;

namespace Velm.Platform.Hosting;

/// <summary>A device whose dialogs answer what a test has set, and that remembers what it was asked to open.</summary>
public sealed class TestDevice : IDevice
{
    /// <summary>Give a second host the first one's to play a restart on the same machine.</summary>
    public IKeyring Keyring { get; set; } = new MemoryKeyring();

    public PickResult NextFile { get; set; } = PickResult.Cancelled;
    public PickResult NextPhoto { get; set; } = PickResult.Unavailable;
    public List<Uri> OpenedPages { get; } = [];

    public Task<PickResult> PickFile(string title, params string[] extensions) => Task.FromResult(NextFile);

    public Task<PickResult> TakePhoto() => Task.FromResult(NextPhoto);

    public bool OpenInBrowser(Uri address)
    {
        OpenedPages.Add(address);
        return true;
    }

    private sealed class MemoryKeyring : IKeyring
    {
        private readonly ConcurrentDictionary<string, string> stored = [];

        public string? Read(string name) => stored.GetValueOrDefault(name);

        public bool Write(string name, string secret)
        {
            stored[name] = secret;
            return true;
        }

        public void Clear(string name) => stored.TryRemove(name, out _);
    }
}
