/*
 * Has Uploads or SampleFiles turn a requested address into a path on disk or null, which Send then
 * makes into a file reply or a refusal.
 */
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.StaticFiles;
using Velm.Service.Http;
using Velm.Service.Samples;

namespace Velm.Service.Files;

/// <summary>Serves uploads and samples straight from disk, in ranges when a video player asks for them.</summary>
internal sealed class FileEndpoints(Uploads uploads, SampleFiles samples)
{
    private static readonly FileExtensionContentTypeProvider ContentTypes =
        new() { Mappings = { [".glb"] = "model/gltf-binary" } };

    public void Map(Routes routes)
    {
        routes.Content(Uploads.PathPrefix + "/{account}/{name}", Upload);
        routes.SlowContent("samples/{**path}", call => SampleAsync("samples", call));
        routes.SlowContent("gltf/{**path}", call => SampleAsync("gltf", call));
    }

    private object Upload(Call call) => Send(uploads.Find(call.Int("account"), call.Text("name")));

    /// <summary>
    /// The route pattern has used up the folder name, so it is put back: "samples/covers/1.jpg"
    /// arrives here as "covers/1.jpg".
    /// </summary>
    private async Task<object> SampleAsync(string folder, Call call) =>
        Send(await samples.FindAsync($"{folder}/{call.Text("path")}"));

    private static IResult Send(string? path)
    {
        if (path is null) throw Refusal.NotFound("파일을 찾을 수 없습니다.", "There is no such file.");

        // An unknown extension leaves the type null, and Results.File then sends
        // application/octet-stream.
        ContentTypes.TryGetContentType(path, out var contentType);
        // Results.File looks for a relative path under the web root, so the path is made absolute
        // first.
        return Results.File(Path.GetFullPath(path), contentType, enableRangeProcessing: true);
    }
}
