namespace Velm.Tests.Faults;

/// <summary>One thing that a user asks of the service. Each try gets its own word to type and look for.</summary>
/// <param name="Path">Part of the address of the request that matters.</param>
/// <param name="Prepare">Everything up to the last press.</param>
/// <param name="Press">The press that sends it.</param>
/// <param name="IsDone">Whether the user got what they asked for; for a change, as the service has it.</param>
public sealed record Errand(
    string Path, Action<Visitor, string> Prepare, Action<Visitor> Press, Func<Visitor, string, bool> IsDone)
{
    /// <summary>Whether the word was typed into a field, where it must still be after a failure.</summary>
    public bool Types { get; init; }
}
