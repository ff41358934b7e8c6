/*
 * Runs a real local service for each test and talks to it over HTTP. xUnit makes a new instance
 * per test, so the folder, client and service are not shared; InitializeAsync starts the service
 * before the test body and DisposeAsync takes everything down after it. The request helpers all
 * end in Send, which returns an Answer whatever the status, leaving the test to assert acceptance
 * or refusal.
 */
using System.Text;
using System.Text.Json;
using SkiaSharp;

namespace Velm.Service.Tests.Support;

/// <summary>Gives each test a service of its own on a fresh data folder, and short ways of calling it.</summary>
public abstract class ServiceTest : IAsyncLifetime
{
    protected const string DemoPassword = "open sesame", Password = "correct horse";
    protected const int Demo = 1, Guest = 61, Exhibition = 1, DemoRoom = 2;

    /// <summary>
    /// Survives Restart, because Send builds each address from the current Service.Origin instead
    /// of a fixed base address.
    /// </summary>
    protected HttpClient Http { get; } = new() { DefaultRequestHeaders = { { "set_language", "en" } } };

    protected string DataFolder { get; } = Directory.CreateTempSubdirectory("velm-service-").FullName;

    /// <summary>
    /// Null until InitializeAsync has run, so constructors of derived tests cannot use it.
    /// </summary>
    protected LocalService Service { get; private set; } = null!;

    protected ServiceOptions Options => new() { DataFolder = DataFolder, DemoPassword = DemoPassword };

    public async Task InitializeAsync() => Service = await LocalService.StartAsync(Options);

    public async Task DisposeAsync()
    {
        Http.Dispose();
        // The service stops before its folder is deleted, since a running one could still hold
        // files open there.
        await Service.DisposeAsync();
        Directory.Delete(DataFolder, recursive: true);
    }

    /// <summary>Stops the service and starts another on the same folder, and on another port.</summary>
    protected async Task Restart(ServiceOptions? options = null)
    {
        // A new start may land on the old port, so the loop repeats until the origin differs.
        // Options passed in replace the defaults entirely and must name DataFolder themselves to
        // keep the data.
        var before = Service.Origin;
        do
        {
            await Service.DisposeAsync();
            Service = await LocalService.StartAsync(options ?? Options);
        }
        while (Service.Origin == before);
    }

    protected Task<Answer> Get(string path, string? token = null) => Send(HttpMethod.Get, path, null, token);

    /// <summary>Posts the members of an anonymous object as a form.</summary>
    protected Task<Answer> Post(string path, object? fields = null, string? token = null) =>
        Send(HttpMethod.Post, path, Form(fields ?? new { }), token);

    protected Task<Answer> PostJson(string path, object body, string? token = null) => Send(
        HttpMethod.Post, path, new StringContent(JsonSerializer.Serialize(body), Encoding.UTF8, "application/json"), token);

    /// <summary>
    /// Without a token no Authorization header is sent, which makes the call anonymous. The body is
    /// read in full before the response is disposed, so the Answer stays usable.
    /// </summary>
    protected async Task<Answer> Send(HttpMethod method, string path, HttpContent? content, string? token = null)
    {
        using var request = new HttpRequestMessage(method, new Uri(Service.Origin, path)) { Content = content };
        if (token is not null) request.Headers.Add("Authorization", $"JWT {token}");
        using var response = await Http.SendAsync(request);
        return new Answer(response.StatusCode, await response.Content.ReadAsByteArrayAsync());
    }

    /// <summary>
    /// The password is repeated unless again is given; pass a different one to test a mismatch.
    /// </summary>
    protected Task<Answer> Register(string email, string nickname, string password = Password, string? again = null) =>
        PostJson("user/register", new { email, nickname, password1 = password, password2 = again ?? password });

    /// <summary>Signs up and asks for a space, as the client does.</summary>
    protected async Task<(int Uid, string Token, int RoomId)> Newcomer(string nickname = "Mina")
    {
        // Reading Json asserts status 200, so a refused sign-up fails here. The room request comes
        // second because it needs the token.
        var reply = (await Register($"{nickname}@example.test", nickname)).Json;
        var token = reply.Text("token");
        return (reply["user"]!.Number("pk"), token, (await Post("room", token: token)).Result.Number("id"));
    }

    protected Task<Answer> RoomById(int roomId, int uid = Guest) => Post("nodeApi/roomById", new { roomId, uid });

    /// <summary>
    /// The byte array makes Form choose multipart.
    /// </summary>
    protected Task<Answer> Upload(string? token, byte[] picture, string title = "Harbour") => Post("artwork/upload", new
    {
        image_file = picture,
        title,
        is_owner = true,
        size_w = 51,
        size_h = 38,
        year = 2025,
        ccl = 5,
        allow = 1,
        type_artwork = 0,
    }, token);

    /// <summary>A form that is multipart when one of its values is a file's bytes.</summary>
    protected static HttpContent Form(object fields)
    {
        // Property names become field names as written, so the anonymous objects must use the
        // service's spelling. Values are formatted as text: null becomes an empty field and true
        // becomes "True".
        var values = fields.GetType().GetProperties().ToDictionary(field => field.Name, field => field.GetValue(fields));
        if (!values.Values.Any(value => value is byte[]))
        {
            return new FormUrlEncodedContent(values.ToDictionary(field => field.Key, field => $"{field.Value}"));
        }

        var form = new MultipartFormDataContent();
        foreach (var (name, value) in values)
        {
            // The file name climbs two folders up, so every upload in the tests carries path steps
            // in its name.
            if (value is byte[] file) form.Add(new ByteArrayContent(file), name, "../../escape.png");
            else form.Add(new StringContent($"{value}"), name);
        }
        return form;
    }

    /// <summary>
    /// Encodes a real 64 by 48 image, so code that decodes the upload has something valid to read.
    /// </summary>
    protected static byte[] Png()
    {
        using var bitmap = new SKBitmap(64, 48);
        bitmap.Erase(SKColors.Teal);
        return bitmap.Encode(SKEncodedImageFormat.Png, 100).ToArray();
    }
}
