using Velm.Content.Rooms;
using Velm.Platform.Net;

namespace Velm.Gallery.Artworks;

/// <summary>Fetches models from the model storage.</summary>
public static class ModelFiles
{
    /// <summary>
    /// The model of that path or bare name, which the caller then owns; none, after a warning, when it cannot be had or
    /// would not fit in its room.
    /// </summary>
    /// <param name="landType">The land of the room that the model is for.</param>
    public static async Task<Model?> Load(string name, int landType, CancellationToken cancel)
    {
        var address = ArtworkManager.GetModelPath(name);
        var model = await Application.Current.Get<Web>().Download(
            address, file => FitFor(Model.Parse(file), ShellCatalogue.ExtentOf(landType)), Model.MaxFileBytes, cancel);
        if (model is null) Log.Warning($"[  {name}  ] load fail");
        return model;
    }

    /// <summary>
    /// Whether a model's box, after its own node transforms and reaching back to its origin, is finite and no longer than
    /// the room's from corner to corner. Whatever is larger, or far off its origin, would be drawn across the room.
    /// </summary>
    public static bool Fits(Bounds model, Bounds room)
    {
        var reach = model.Including(Vector3.Zero).Size;
        return !model.IsEmpty && model.Size.IsFiniteVector && reach.IsFiniteVector && reach.Length() <= room.Size.Length();
    }

    private static Model FitFor(Model model, Bounds room)
    {
        if (Fits(model.Bounds, room)) return model;
        model.Dispose();
        throw new InvalidDataException("The model is larger than its room, or lies far from its origin.");
    }
}
