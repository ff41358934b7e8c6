namespace Velm.Service.Samples;

/// <summary>One text in both of the service's languages.</summary>
public readonly record struct Wording(string Korean, string English);
