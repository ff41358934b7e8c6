using System.Text.Encodings.Web;
using System.Text.Json;

namespace Velm.Platform.Hosting;

/// <summary>
/// The calls between the application and the page that hosts it, one JSON object to a line:
/// <c>{"call":"SetRoomID","arg":1}</c> in and <c>{"call":"MicOnCheck","args":[true]}</c> out.
/// </summary>
public sealed class PageBridge
{
    private static readonly JsonSerializerOptions Readable = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private readonly Dictionary<string, Func<JsonElement, bool>> operations = [];
    private readonly Queue<string> early = [];
    private bool isOpen;

    /// <summary>A line for the page.</summary>
    public event Action<string>? Sent;

    /// <summary>Offers the page an operation that takes a text. A number is read as its digits, and nothing as none.</summary>
    public void Offer(string name, Action<string?> operation) => operations[name] = argument =>
    {
        if (argument.ValueKind is JsonValueKind.Undefined or JsonValueKind.Null) operation(null);
        else if (argument.ValueKind is JsonValueKind.String or JsonValueKind.Number) operation(argument.ToString());
        else return false;
        return true;
    };

    /// <summary>Offers the page an operation that takes an integer, with or without quotes.</summary>
    public void OfferInteger(string name, Action<int> operation) => operations[name] = argument =>
    {
        if (!int.TryParse(argument.ToString(), out var number)) return false;
        operation(number);
        return true;
    };

    /// <summary>Starts answering the page, beginning with the calls that came too early.</summary>
    public void Open()
    {
        isOpen = true;
        while (early.TryDequeue(out var line)) Receive(line);
    }

    /// <summary>Takes a line from the page. One that cannot be understood is logged and ignored.</summary>
    public void Receive(string line)
    {
        if (string.IsNullOrWhiteSpace(line)) return;
        if (!isOpen) early.Enqueue(line);
        else if (!TryRead(line, out var name, out var argument)) Log.Warning("The page sent a line that is not a call.");
        else if (!operations.TryGetValue(name, out var operation)) Log.Warning($"The page made the unknown call '{name}'.");
        else if (!operation(argument)) Log.Warning($"The page gave '{name}' an argument of the wrong kind.");
    }

    /// <summary>Calls a function of the page. No answer comes back.</summary>
    public void Call(string function, params object[] arguments) =>
        Sent?.Invoke(JsonSerializer.Serialize(new { call = function, args = arguments }, Readable));

    private static bool TryRead(string line, out string name, out JsonElement argument)
    {
        (name, argument) = ("", default);
        try
        {
            var call = JsonElement.Parse(line);
            if (!call.TryGetProperty("call", out var named) || named.GetString() is not { } text) return false;
            name = text;

            // Reading a text is what finds a broken escape in it.
            if (call.TryGetProperty("arg", out argument)) _ = argument.ToString();
            return true;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            return false;
        }
    }
}
