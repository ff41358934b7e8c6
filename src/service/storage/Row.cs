using Velm.Service.Http;

namespace Velm.Service.Storage;

/// <summary>A row of the table named after its type; the settable properties are the columns.</summary>
internal abstract record Row
{
    /// <summary>0 until the row is inserted, unless it must have a certain id.</summary>
    public int Id { get; init; }

    public string CreatedAt { get; init; } = Reply.Now;
}
