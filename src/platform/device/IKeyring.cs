namespace Velm.Platform.Device;

/// <summary>Protected storage for one secret. Its calls can block while the user unlocks it, so make them on a worker.</summary>
public interface IKeyring
{
    /// <summary>The secret; none when there is none, or no keyring.</summary>
    string? Read();

    /// <summary>False when there is no keyring; the secret is then not stored anywhere.</summary>
    bool Write(string secret);

    void Clear();
}
