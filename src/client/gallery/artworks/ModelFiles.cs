using Velm.Platform.Net;

namespace Velm.Gallery.Artworks;

/// <summary>Fetches models from the model storage.</summary>
public static class ModelFiles
{
    /// <summary>
    /// The model of that path or bare name, which the caller then owns; none, after a warning, when it cannot be had.
    /// </summary>
    public static async Task<Model?> Load(string name, CancellationToken cancel)
    {
        var address = ArtworkManager.GetModelPath(name);
        var model = await Application.Current.Get<Web>().Download(address, file => Model.Parse(file), Model.MaxFileBytes, cancel);
        if (model is null) Log.Warning($"[  {name}  ] load fail");
        return model;
    }
}
