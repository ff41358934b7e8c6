namespace Velm.Platform.Animation;

/// <summary>An animator's parameter, given by its name or by the hash of its name. The hash holds for this run only.</summary>
public readonly record struct ParameterId(int Hash)
{
    public static implicit operator ParameterId(string name) => Of(name);

    public static implicit operator ParameterId(int hash) => new(hash);

    public static ParameterId Of(string name) => new(name.GetHashCode(StringComparison.Ordinal));
}
