using System.Runtime.InteropServices;

namespace Velm.Platform.Rendering.OpenGL;

/// <summary>Tunes the C library's allocator for a software renderer.</summary>
internal static partial class NativeHeap
{
    private const int TrimThreshold = -1, MapThreshold = -3;
    private const int SpareBytes = 48 << 20, OwnMappingBytes = 256 << 10;

    /// <summary>
    /// The renderer takes a block for every change of texture or shader and frees them all after the frame. Left alone,
    /// the allocator hands them back to the system and faults them in again, which was nine tenths of the cost of
    /// submitting a room of works. Textures are larger, get mappings of their own, and are still returned when freed.
    /// </summary>
    public static void KeepFreedBlocks()
    {
        if (!OperatingSystem.IsLinux() || RuntimeInformation.RuntimeIdentifier.Contains("musl")) return;
        _ = mallopt(TrimThreshold, SpareBytes);
        _ = mallopt(MapThreshold, OwnMappingBytes);
    }

    [LibraryImport("libc")]
    private static partial int mallopt(int parameter, int value);
}
