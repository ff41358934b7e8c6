namespace Velm.Core.Net.Records;

/// <summary>
/// The envelope of every reply, and the base of most records in one: a record's <c>id</c> is its id on the server.
/// </summary>
public class BaseRespons
{
    public bool success;
    public int id;
    public string created_at = "", updated_at = "", deleted_at = "";
    public string message = "";
}

/// <summary>A reply that carries one record or one list.</summary>
public abstract class ResultRespons<T> : BaseRespons where T : new()
{
    public T result = new();
}

/// <summary>A reply that carries one text.</summary>
public sealed class CommonRespons : BaseRespons
{
    public string result = "";
}
