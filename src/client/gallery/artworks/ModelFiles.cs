using Velm.Platform.Net;

namespace Velm.Gallery.Artworks;

/// <summary>Fetches models from the model storage.</summary>
public static class ModelFiles
{
    /// <summary>The model of that path or bare name, which the caller then owns; none, after a warning, when it cannot be had.</summary>
    public static async Task<Model?> Load(string name, CancellationToken cancel)
    {
        var app = Application.Current;
        var reason = "";
        try
        {
            var file = await app.Get<Web>().Download(ArtworkManager.GetModelPath(name), Model.MaxFileBytes, cancel);
            if (file is not null) return await app.Workers.Run(() => Model.Parse(file));
        }
        catch (InvalidDataException error)
        {
            reason = $": {error.Message}";
        }

        Log.Warning($"[  {name}  ] load fail{reason}");
        return null;
    }
}
