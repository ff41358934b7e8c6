namespace Velm.Service.Samples;

/// <summary>An account that the local service starts with.</summary>
public sealed record SampleAccount(int Id, string Email, string Nickname)
{
    public int Hair { get; init; }
    public int Mask { get; init; }
    public int Dress { get; init; }

    public string ProfilePath => $"samples/profiles/{Id}.jpg";
}
