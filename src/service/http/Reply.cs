using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using Microsoft.AspNetCore.Http;

namespace Velm.Service.Http;

/// <summary>The forms that replies share. A reply is an anonymous object whose member names are the wire names.</summary>
internal static class Reply
{
    /// <summary>For request bodies, whose keys are written like is_email_receive.</summary>
    public static readonly JsonSerializerOptions SnakeCase = new() { PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower };

    private static readonly JsonSerializerOptions Verbatim = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>The envelope with nothing in it.</summary>
    public static object Accepted { get; } = new { success = true };

    /// <summary>The envelope round a record or a list.</summary>
    public static object Of(object result) => new { success = true, result };

    /// <summary>The envelope of a refusal.</summary>
    public static object Refused(Refusal refusal, HttpRequest request) =>
        new { success = false, message = refusal.ReasonFor(request) };

    /// <summary>JSON text, for the records that travel as a text inside another.</summary>
    public static string ToJson(object value) => JsonSerializer.Serialize(value, Verbatim);

    /// <summary>A moment as the client reads it: UTC without a zone. Such texts sort in the order of time.</summary>
    public static string Time(DateTime utc) => utc.ToString("yyyy-MM-dd'T'HH:mm:ss", CultureInfo.InvariantCulture);

    public static string Now => Time(DateTime.UtcNow);

    /// <summary>Sends a result as it is, a string as plain text, and anything else as JSON.</summary>
    public static Task SendAsync(HttpContext context, object reply)
    {
        context.Response.Headers.XContentTypeOptions = "nosniff";
        var result = reply switch
        {
            IResult ready => ready,
            string text => Results.Text(text, "text/plain; charset=utf-8"),
            _ => Results.Text(ToJson(reply), "application/json; charset=utf-8"),
        };
        return result.ExecuteAsync(context);
    }
}
