using System.Globalization;
using System.Text;

namespace Velm.Platform.Net;

/// <summary>The fields and files of a posted form, in the order they were added.</summary>
public sealed class WebForm
{
    private readonly List<Entry> entries = [];

    /// <summary>Joins names and values for a query or a form, so that no value can add or change another.</summary>
    public static string Encode(IEnumerable<KeyValuePair<string, object>> pairs) =>
        string.Join('&', pairs.Select(pair => $"{Uri.EscapeDataString(pair.Key)}={Uri.EscapeDataString(TextOf(pair.Value))}"));

    /// <summary>Numbers are written in decimal, flags as True and False.</summary>
    public void Add(params ReadOnlySpan<(string Name, object Value)> fields)
    {
        foreach (var (name, value) in fields) entries.Add(new(name, value));
    }

    public void AddFile(string name, byte[] content, string? fileName = null, string contentType = "application/octet-stream") =>
        entries.Add(new(name, content, fileName ?? name + ".dat", contentType));

    /// <summary>The form as it is sent: multipart when it holds a file, else URL-encoded.</summary>
    public (string ContentType, byte[] Body) ToBody()
    {
        if (entries.Exists(entry => entry.FileName is not null)) return ToMultipart();
        var text = Encode(entries.Select(entry => KeyValuePair.Create(entry.Name, entry.Value)));
        return ("application/x-www-form-urlencoded", Encoding.ASCII.GetBytes(text));
    }

    private static string TextOf(object value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    private static string Quoted(string text) =>
        '"' + string.Concat(text.Select(letter => letter is '"' or '\\' or < ' ' ? $"%{(int)letter:X2}" : $"{letter}")) + '"';

    private (string ContentType, byte[] Body) ToMultipart()
    {
        var boundary = Guid.NewGuid().ToString("N");
        using var body = new MemoryStream();
        foreach (var entry in entries)
        {
            var file = entry.FileName is null ? "" : $"; filename={Quoted(entry.FileName)}\r\nContent-Type: {entry.ContentType}";
            Write($"--{boundary}\r\nContent-Disposition: form-data; name={Quoted(entry.Name)}{file}\r\n\r\n");
            if (entry.Value is byte[] content) body.Write(content);
            else Write(TextOf(entry.Value));
            Write("\r\n");
        }

        Write($"--{boundary}--\r\n");
        return ($"multipart/form-data; boundary={boundary}", body.ToArray());

        void Write(string text) => body.Write(Encoding.UTF8.GetBytes(text));
    }

    private readonly record struct Entry(string Name, object Value, string? FileName = null, string? ContentType = null);
}
