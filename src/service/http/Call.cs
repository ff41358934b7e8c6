using System.Globalization;
using System.Text.Json;
using Microsoft.AspNetCore.Http;
using Velm.Service.Samples;

namespace Velm.Service.Http;

/// <summary>One request, read whole. Its fields come from the path, the form or the query; a bad one is a refusal.</summary>
internal sealed class Call
{
    private const int ShortText = 200;
    private const string BearerPrefix = "JWT ";

    private readonly HttpRequest request;
    private readonly IFormCollection form;
    private readonly Dictionary<string, byte[]> fileParts;
    private readonly byte[] body;

    private Call(HttpRequest request, IFormCollection form, Dictionary<string, byte[]> fileParts, byte[] body)
    {
        this.request = request;
        this.form = form;
        this.fileParts = fileParts;
        this.body = body;
    }

    /// <summary>The scheme, host and port under which the caller reached the service, without a final slash.</summary>
    public string Origin => $"{request.Scheme}://{request.Host}";

    public bool IsForm => request.HasFormContentType;

    public bool HasJsonBody => body.Length > 0;

    public string? BearerToken =>
        request.Headers.Authorization.ToString() is var header && header.StartsWith(BearerPrefix, StringComparison.Ordinal)
            ? header[BearerPrefix.Length..]
            : null;

    public static async Task<Call> ReadAsync(HttpRequest request)
    {
        if (!request.HasFormContentType) return new Call(request, FormCollection.Empty, [], await ReadAllAsync(request.Body));

        var form = await request.ReadFormAsync();
        var fileParts = new Dictionary<string, byte[]>();
        foreach (var part in form.Files) fileParts[part.Name] = await ReadAllAsync(part.OpenReadStream());
        return new Call(request, form, fileParts, []);
    }

    public string Pick(Wording text) => Pick(text.Korean, text.English);

    /// <summary>The text in the caller's language: Korean unless English was asked for and there is some.</summary>
    public string Pick(string korean, string english) => request.Language() == "en" && english != "" ? english : korean;

    /// <summary>A text field, empty when it is absent.</summary>
    public string Text(string name, int maxLength = ShortText) => Within(maxLength, Field(name));

    /// <summary>A text field that must hold more than blanks.</summary>
    public string RequiredText(string name, int maxLength = ShortText) =>
        Text(name, maxLength) is var text && !string.IsNullOrWhiteSpace(text) ? text : throw Refusal.BadField(name);

    public int Int(string name, int? whenAbsent = null)
    {
        var text = Field(name);
        if (text == "" && whenAbsent is { } fallback) return fallback;
        return int.TryParse(text, CultureInfo.InvariantCulture, out var value) ? value : throw Refusal.BadField(name);
    }

    public int IntBetween(string name, int min, int max, int? whenAbsent = null) =>
        Int(name, whenAbsent) is var value && value >= min && value <= max ? value : throw Refusal.BadField(name);

    /// <summary>A finite number that is not negative.</summary>
    public double Size(string name) =>
        double.TryParse(Field(name), CultureInfo.InvariantCulture, out var value) && float.IsFinite((float)value) && value >= 0
            ? value
            : throw Refusal.BadField(name);

    public bool Flag(string name) => Field(name).Equals("true", StringComparison.OrdinalIgnoreCase);

    public byte[] File(string name) => fileParts.GetValueOrDefault(name) ?? throw Refusal.BadField(name);

    /// <summary>The JSON body as a <typeparamref name="T"/>.</summary>
    public T Body<T>() => Parse<T>("body", () => JsonSerializer.Deserialize<T>(body, Reply.SnakeCase));

    /// <summary>A field that holds JSON text, as a <typeparamref name="T"/>.</summary>
    public T Json<T>(string name) => Parse<T>(name, () => JsonSerializer.Deserialize<T>(Field(name), Reply.SnakeCase));

    public static string Within(int maxLength, string? text) =>
        text?.Length > maxLength ? throw Refusal.TooLong(maxLength) : text ?? "";

    private string Field(string name) =>
        request.RouteValues[name] as string ?? form[name].FirstOrDefault() ?? request.Query[name].FirstOrDefault() ?? "";

    private static T Parse<T>(string name, Func<T?> parse)
    {
        try
        {
            return parse() ?? throw Refusal.BadField(name);
        }
        catch (JsonException)
        {
            throw Refusal.BadField(name);
        }
    }

    private static async Task<byte[]> ReadAllAsync(Stream stream)
    {
        using var copy = new MemoryStream();
        await stream.CopyToAsync(copy);
        return copy.ToArray();
    }
}
