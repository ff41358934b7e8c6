/*
 * Serves the desktop's device requests through SDL, handing photos to SdlCamera and secrets to
 * SystemKeyring. A file pick crosses into native code: PickFile hands SDL a pinned-down Dialog
 * state and returns its task, and DialogClosed later recovers that state, frees it and completes
 * the task. Dispose must run while SDL is still up, since a dialog's callback may be outstanding.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Velm.Platform.Device;

/// <summary>The desktop's file dialog, camera, browser and keyring.</summary>
internal sealed unsafe class SdlDevice(SDL_Window* window, string dataFolder) : IDevice, IDisposable
{
    private static readonly TimeSpan ClosingPatience = TimeSpan.FromSeconds(2);

    /// <summary>
    /// Completes when every dialog opened so far has answered.
    /// </summary>
    private Task dialogsClosed = Task.CompletedTask;

    public IKeyring Keyring { get; } = new SystemKeyring(dataFolder);

    public Task<PickResult> TakePhoto() => SdlCamera.TakePhoto(Path.Combine(dataFolder, "photo.png"));

    public bool OpenInBrowser(Uri address) => SDL_OpenURL(address.AbsoluteUri);

    public Task<PickResult> PickFile(string title, params string[] extensions)
    {
        var dialog = new Dialog(title, extensions);
        var properties = SDL_CreateProperties();
        SDL_SetStringProperty(properties, SDL_PROP_FILE_DIALOG_TITLE_STRING, title);
        SDL_SetPointerProperty(properties, SDL_PROP_FILE_DIALOG_WINDOW_POINTER, (nint)window);
        SDL_SetPointerProperty(properties, SDL_PROP_FILE_DIALOG_FILTERS_POINTER, (nint)dialog.Filter);
        SDL_SetNumberProperty(properties, SDL_PROP_FILE_DIALOG_NFILTERS_NUMBER, 1);
        // Only native code refers to the dialog from here on, so the GCHandle keeps it from being
        // collected until DialogClosed frees the handle.
        SDL_ShowFileDialogWithProperties(
            SDL_FileDialogType.SDL_FILEDIALOG_OPENFILE, &DialogClosed, GCHandle.ToIntPtr(GCHandle.Alloc(dialog)), properties);
        SDL_DestroyProperties(properties);
        // Chained rather than replaced, so that a second dialog does not make Dispose forget the
        // first.
        dialogsClosed = Task.WhenAll(dialogsClosed, dialog.Answer.Task);
        return dialog.Answer.Task;
    }

    /// <summary>Closes a file dialog that would outlive the window, and lets the thread that waits for it finish.</summary>
    public void Dispose()
    {
        // Waits only if a process was ended, as nothing else here would make the callback come.
        // The wait has a limit, so closing cannot hang.
        if (!dialogsClosed.IsCompleted && Zenity.EndOurs()) dialogsClosed.Wait(ClosingPatience);
    }

    // SDL may call this on any thread. No list at all means that no dialog could be shown.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void DialogClosed(nint state, byte** files, int filter)
    {
        var handle = GCHandle.FromIntPtr(state);
        var dialog = (Dialog)handle.Target!;
        handle.Free();
        // A list whose first entry is null means the user cancelled; PtrToStringUTF8 turns that
        // into null. Otherwise only the first path counts.
        var path = files is null ? null : Marshal.PtrToStringUTF8((nint)files[0]);
        dialog.Close(files is null ? PickResult.Unavailable : string.IsNullOrEmpty(path) ? PickResult.Cancelled : new(path));
    }

    /// <summary>An open dialog, with the filter that SDL reads until it closes.</summary>
    private sealed class Dialog
    {
        public Dialog(string title, string[] extensions)
        {
            // Filter is already allocated here, because property initialisers run before the
            // constructor's body. Extensions "png" and "jpg" give the pattern "png;jpg".
            Filter->name = (byte*)Marshal.StringToCoTaskMemUTF8(title);
            Filter->pattern = (byte*)Marshal.StringToCoTaskMemUTF8(string.Join(';', extensions));
        }

        public SDL_DialogFileFilter* Filter { get; } =
            (SDL_DialogFileFilter*)NativeMemory.Alloc((nuint)sizeof(SDL_DialogFileFilter));
        /// <summary>
        /// Keeps the code that awaits the answer from running inside the native callback, on SDL's
        /// thread.
        /// </summary>
        public TaskCompletionSource<PickResult> Answer { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);

        /// <summary>
        /// May run only once: it frees the filter, and a second SetResult would throw.
        /// </summary>
        public void Close(PickResult result)
        {
            Marshal.FreeCoTaskMem((nint)Filter->name);
            Marshal.FreeCoTaskMem((nint)Filter->pattern);
            NativeMemory.Free(Filter);
            Answer.SetResult(result);
        }
    }
}
