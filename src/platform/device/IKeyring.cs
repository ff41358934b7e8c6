namespace Velm.Platform.Device;

/// <summary>Protected storage for named secrets. A call can block while the user unlocks it: use a worker.</summary>
public interface IKeyring
{
    /// <summary>The secret; none when there is none, or no keyring.</summary>
    string? Read(string name);

    /// <summary>False when there is no keyring; the secret is then not stored anywhere.</summary>
    bool Write(string name, string secret);

    void Clear(string name);
}
