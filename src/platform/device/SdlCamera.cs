/*
 * Opens the first camera SDL lists, polls it once per application frame until a settled picture
 * arrives, and writes that picture to a path as PNG. TakePhoto drives it all: Open, then NextFrame
 * in a loop, then Close, with the write on a worker once the camera is shut. The camera travels as
 * an nint because an async method cannot hold pointers across its awaits.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Velm.Platform.Device;

/// <summary>Takes one photograph with the machine's first camera.</summary>
internal static class SdlCamera
{
    // A camera's first frames are dark while it finds its exposure, and the user may first have to allow it.
    private const float SettleSeconds = 1, PatienceSeconds = 15;

    public static async Task<PickResult> TakePhoto(string path)
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_CAMERA)) return PickResult.Unavailable;
        var camera = Open();
        var app = Application.Current;
        var giveUpAt = app.Time.Now + PatienceSeconds;
        // With no frame seen yet nothing is due. If the first frame comes at 3.0 s, this becomes
        // 4.0, and Math.Min keeps it there as later frames propose later times.
        var takeAt = double.MaxValue;
        byte[]? png = null;
        while (camera != 0 && png is null && app.Time.Now < giveUpAt && !IsDenied(camera))
        {
            await Wait.Frame();
            if (NextFrame(camera, keep: app.Time.Now >= takeAt, out png)) takeAt = Math.Min(takeAt, app.Time.Now + SettleSeconds);
        }

        // Runs even when no camera was opened, because the subsystem started above must be shut
        // down again.
        Close(camera);
        if (png is null) return PickResult.Unavailable;
        await app.Workers.Run(() => AtomicFile.Write(path, png));
        return new(path);
    }

    private static unsafe nint Open()
    {
        using var cameras = SDL_GetCameras();
        return cameras is { Count: > 0 } ? (nint)SDL_OpenCamera(cameras[0], null) : 0;
    }

    private static unsafe bool IsDenied(nint camera) =>
        SDL_GetCameraPermissionState((SDL_Camera*)camera) == SDL_CameraPermissionState.SDL_CAMERA_PERMISSION_STATE_DENIED;

    private static unsafe bool NextFrame(nint camera, bool keep, out byte[]? png)
    {
        var frame = SDL_AcquireCameraFrame((SDL_Camera*)camera, null);
        png = keep && frame is not null ? Encode(frame) : null;
        // Goes back to SDL whether it was encoded or skipped, after Encode has made its own copy.
        if (frame is not null) SDL_ReleaseCameraFrame((SDL_Camera*)camera, frame);
        return frame is not null;
    }

    private static unsafe byte[]? Encode(SDL_Surface* frame)
    {
        // On a little-endian machine ABGR8888 lies in memory as R, G, B, A, the order that
        // Rgba8888 reads.
        var rgba = SDL_ConvertSurface(frame, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888);
        if (rgba is null) return null;
        var format = new SKImageInfo(rgba->w, rgba->h, SKColorType.Rgba8888, SKAlphaType.Opaque);
        using var pixels = new SKPixmap(format, rgba->pixels, rgba->pitch);
        using var png = pixels.Encode(SKEncodedImageFormat.Png, 100);
        // The pixmap only points into this surface, so it must outlive the encoding.
        SDL_DestroySurface(rgba);
        return png?.ToArray();
    }

    private static unsafe void Close(nint camera)
    {
        if (camera != 0) SDL_CloseCamera((SDL_Camera*)camera);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_CAMERA);
    }
}
