using System.Runtime.InteropServices;

namespace Velm.Platform.Hosting;

/// <summary>An OpenGL 3.3 context that needs no display. It is current on the thread that last asked for it.</summary>
internal sealed partial class OffScreenContext : IDisposable
{
    private const string Egl = "libEGL.so.1";
    private const int SurfacelessPlatform = 0x31DD, OpenGlApi = 0x30A2, End = 0x3038;
    private const int MajorVersion = 0x3098, MinorVersion = 0x30FB, ProfileMask = 0x30FD, CoreProfile = 1;

    // The display is the process's: ending it would end the contexts of tests that run beside this one.
    private static readonly Lazy<nint> Display = new(OpenDisplay);

    private readonly nint context;

    public OffScreenContext()
    {
        if (eglBindAPI(OpenGlApi) == 0) throw Failure();
        context = eglCreateContext(Display.Value, 0, 0, [MajorVersion, 3, MinorVersion, 3, ProfileMask, CoreProfile, End]);
        if (context == 0) throw Failure();
    }

    public static nint GetProcAddress(string name) => eglGetProcAddress(name);

    public void MakeCurrent()
    {
        if (eglMakeCurrent(Display.Value, 0, 0, context) == 0) throw Failure();
    }

    // A context that cannot be let go of is lost, which is no reason to fail whatever is shutting down.
    public void Dispose()
    {
        if (eglMakeCurrent(Display.Value, 0, 0, 0) == 0) Log.Warning($"The off-screen context stays current: {Error()}.");
        if (eglDestroyContext(Display.Value, context) == 0) Log.Warning($"The off-screen context is lost: {Error()}.");
    }

    private static nint OpenDisplay()
    {
        var display = eglGetPlatformDisplay(SurfacelessPlatform, 0, 0);
        return eglInitialize(display, 0, 0) != 0 ? display : throw Failure();
    }

    private static WindowException Failure() => new($"No off-screen OpenGL 3.3 context: {Error()}.");

    private static string Error() => $"EGL error {eglGetError():X}";

    [LibraryImport(Egl)]
    private static partial nint eglGetPlatformDisplay(int platform, nint nativeDisplay, nint attributes);

    [LibraryImport(Egl)]
    private static partial int eglInitialize(nint display, nint major, nint minor);

    [LibraryImport(Egl)]
    private static partial int eglBindAPI(int api);

    [LibraryImport(Egl)]
    private static partial nint eglCreateContext(nint display, nint config, nint sharedWith, ReadOnlySpan<int> attributes);

    [LibraryImport(Egl)]
    private static partial int eglMakeCurrent(nint display, nint drawSurface, nint readSurface, nint context);

    [LibraryImport(Egl)]
    private static partial int eglDestroyContext(nint display, nint context);

    [LibraryImport(Egl, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint eglGetProcAddress(string name);

    [LibraryImport(Egl)]
    private static partial int eglGetError();
}
