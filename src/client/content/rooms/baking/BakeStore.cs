/*
 * Spares a room's slow light bake when the same one is already on disk. LoadOrBake names a file by
 * the hash from Key, tries Read, and only on a null bakes and writes the result. There is no other
 * check that a file is current: a changed input gives a new name, and the old file is simply not
 * asked for.
 */
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using Velm.Content.Rooms.Building;
using Velm.Platform.Device;

namespace Velm.Content.Rooms.Baking;

/// <summary>Keeps bakes in a folder under a hash of what went into them. Any failure only means baking again.</summary>
public sealed class BakeStore(string folder)
{
    public static BakeStore OfUser { get; } = new(Path.Combine(CacheFolder(), "velm", "light"));

    public BakedLight LoadOrBake(Structure structure, Atlas atlas)
    {
        var path = Path.Combine(folder, $"{Key(structure, atlas)}.light");
        if (Read(path, atlas) is { } stored) return stored;
        var baked = LightBaker.Bake(structure, atlas);
        try
        {
            // The bake is already in memory, so a full or read-only disk costs only the saving.
            AtomicFile.Write(path, baked.Bytes);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"A room's light could not be kept for next time: {error.Message}");
        }

        return baked;
    }

    private static BakedLight? Read(string path, Atlas atlas)
    {
        try
        {
            using var file = File.OpenRead(path);
            var light = new BakedLight(atlas.Height);
            // The size follows from the atlas's height, so a file that was cut short is refused
            // here and baked again.
            if (file.Length != light.Bytes.Length) return null;
            file.ReadExactly(light.Bytes);
            return light;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>
    /// Whatever the baker reads must be added here, or a change to it would bring back old light.
    /// Raising LightBaker.Version retires earlier bakes.
    /// </summary>
    private static string Key(Structure structure, Atlas atlas)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        Add([LightBaker.Version, structure.SunStrength, structure.SkyStrength]);
        Add([structure.TowardsSun]);
        Add([.. structure.Lamps]);
        Add([.. atlas.Tiles]);
        foreach (var patch in atlas.Patches)
        {
            // The glow takes the place of the colour's fourth component, so one vector holds both.
            Add([patch.Finish.Color.ToVector() with { W = patch.Finish.Glow }]);
            Add([.. patch.Corners]);
        }

        // Half of the 32 bytes is kept, which makes a name of 32 digits.
        return Convert.ToHexStringLower(hash.GetCurrentHash(), 0, 16);

        // Hashes raw memory, so the order of the calls and the layout of the structs are part of
        // the key, and the structs may hold no references.
        void Add<T>(ReadOnlySpan<T> values) where T : struct => hash.AppendData(MemoryMarshal.AsBytes(values));
    }

    /// <summary>
    /// An empty variable counts as unset and falls back to .cache in the user's folder.
    /// </summary>
    private static string CacheFolder() =>
        Environment.GetEnvironmentVariable("XDG_CACHE_HOME") is { Length: > 0 } chosen
            ? chosen
            : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".cache");
}
