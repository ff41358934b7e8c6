using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;
using Velm.Service.Storage;

namespace Velm.Service.Http;

/// <summary>Answers a call with something that <see cref="Reply.SendAsync"/> can send, or throws a refusal.</summary>
internal delegate object Handler(Call call);

/// <summary>Words a refusal for an endpoint whose callers do not read the usual envelope.</summary>
internal delegate object RefusalForm(Refusal refusal, HttpRequest request);

/// <summary>The table from path to handler. A handler runs as one transaction, so it happens whole or not at all.</summary>
internal sealed class Routes(IEndpointRouteBuilder endpoints, Database database)
{
    public void Get(string path, Handler handler) => Map(HttpMethods.Get, path, InTransaction(handler));

    public void Post(string path, Handler handler, RefusalForm? refused = null) =>
        Map(HttpMethods.Post, path, InTransaction(handler), refused);

    public void Patch(string path, Handler handler) => Map(HttpMethods.Patch, path, InTransaction(handler));

    /// <summary>A GET whose handler leaves the database alone, and so waits for no other request.</summary>
    public void Content(string path, Handler handler) => Map(HttpMethods.Get, path, call => Task.FromResult(handler(call)));

    /// <summary>A GET of something that may take a while to make, outside the database too.</summary>
    public void SlowContent(string path, Func<Call, Task<object>> handler) => Map(HttpMethods.Get, path, handler);

    private Func<Call, Task<object>> InTransaction(Handler handler) => call => database.TransactAsync(() => handler(call));

    private void Map(string method, string path, Func<Call, Task<object>> answer, RefusalForm? refused = null)
    {
        // Some players ask for a video's length before they fetch it.
        string[] methods = method == HttpMethods.Get ? [method, HttpMethods.Head] : [method];
        endpoints.MapMethods(path, methods, async context =>
        {
            object reply;
            try
            {
                reply = await answer(await ReadAsync(context.Request));
            }
            catch (Refusal refusal)
            {
                context.Response.StatusCode = refusal.Status;
                reply = (refused ?? Reply.Refused)(refusal, context.Request);
            }
            await Reply.SendAsync(context, reply);
        });
    }

    private static async Task<Call> ReadAsync(HttpRequest request)
    {
        try
        {
            return await Call.ReadAsync(request);
        }
        catch (BadHttpRequestException error) when (error.StatusCode == StatusCodes.Status413PayloadTooLarge)
        {
            throw Refusal.TooLarge();
        }
        catch (Exception error) when (error is InvalidDataException or IOException or NotSupportedException)
        {
            throw Refusal.BadField("body");
        }
    }
}
