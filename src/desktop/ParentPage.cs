using System.Text;
using Velm.Platform;
using Velm.Platform.Hosting;

namespace Velm.Desktop;

/// <summary>The parent process in the role of the hosting page, at the other end of standard input and output.</summary>
public sealed class ParentPage : IDisposable
{
    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    private readonly StreamWriter output = new(Console.OpenStandardOutput(), Utf8) { AutoFlush = true, NewLine = "\n" };

    /// <summary>Takes standard output for itself: whatever else is printed goes to standard error.</summary>
    public ParentPage() => Console.SetOut(Console.Error);

    public void Dispose() => output.Dispose();

    public void Connect(Application app)
    {
        var bridge = app.Get<PageBridge>();
        bridge.Sent += output.WriteLine;
        new Thread(() => Listen(app, bridge)) { Name = "Page", IsBackground = true }.Start();
    }

    // The end of the input ends only this thread: a page that has said everything may hang up.
    private static void Listen(Application app, PageBridge bridge)
    {
        using var input = new StreamReader(Console.OpenStandardInput(), Utf8);
        try
        {
            while (input.ReadLine() is { } line) app.Post(() => bridge.Receive(line));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The page's calls cannot be read: {error.Message}");
        }
    }
}
