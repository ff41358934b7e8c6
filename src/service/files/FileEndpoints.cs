using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.StaticFiles;
using Velm.Service.Http;
using Velm.Service.Samples;

namespace Velm.Service.Files;

/// <summary>Serves uploads and samples straight from disk, in ranges when a video player asks for them.</summary>
internal sealed class FileEndpoints(Uploads uploads, SampleFiles samples)
{
    private static readonly FileExtensionContentTypeProvider ContentTypes = new() { Mappings = { [".glb"] = "model/gltf-binary" } };

    public void Map(Routes routes)
    {
        routes.Content(Uploads.PathPrefix + "/{account}/{name}", call => Send(uploads.Find(call.Int("account"), call.Text("name"))));
        foreach (var folder in (string[])["samples", "gltf"])
            routes.SlowContent(folder + "/{**path}", async call => Send(await samples.FindAsync($"{folder}/{call.Text("path")}")));
    }

    private static IResult Send(string? path)
    {
        if (path is null)
            throw Refusal.NotFound("파일을 찾을 수 없습니다.", "There is no such file.");

        ContentTypes.TryGetContentType(path, out var contentType);
        return Results.File(Path.GetFullPath(path), contentType, enableRangeProcessing: true);
    }
}
