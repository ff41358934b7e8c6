using System.Runtime.InteropServices;

namespace Velm.Platform.Device;

/// <summary>Decides when the runtime and the C library keep freed memory, and when they return it to the system.</summary>
internal static partial class ProcessMemory
{
    private const int TrimThreshold = -1, MapThreshold = -3;
    private const int SpareBytes = 48 << 20, OwnMappingBytes = 2 << 20;

    private static bool HasGnuAllocator => OperatingSystem.IsLinux() && !RuntimeInformation.RuntimeIdentifier.Contains("musl");

    public static void GiveBack()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        if (HasGnuAllocator) _ = malloc_trim(0);
    }

    /// <summary>
    /// A software renderer takes a block for every change of texture or shader and frees them all after the frame. Left alone,
    /// the allocator hands them back to the system and faults them in again, which was nine tenths of the cost of
    /// submitting a room of works. Its buffers for uniforms, a megabyte each, would likewise be mapped anew in every frame.
    /// </summary>
    public static void KeepFreedBlocks()
    {
        if (!HasGnuAllocator) return;
        _ = mallopt(TrimThreshold, SpareBytes);
        _ = mallopt(MapThreshold, OwnMappingBytes);
    }

    [LibraryImport("libc")]
    private static partial int mallopt(int parameter, int value);

    [LibraryImport("libc")]
    private static partial int malloc_trim(nuint spare);
}
