using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text;

namespace Velm.Tests;

/// <summary>A program that a test has started, with what it has printed so far. It is killed with the test.</summary>
public sealed class ChildProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(120);

    private readonly Process process;

    /// <param name="variables">Changes to the environment; a null value removes the variable.</param>
    public ChildProcess(string program, IEnumerable<string> arguments, params IEnumerable<(string Name, string? Value)> variables)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            StandardInputEncoding = new UTF8Encoding(false),
            StandardOutputEncoding = Encoding.UTF8,
            StandardErrorEncoding = Encoding.UTF8,
        };
        start.Environment["LC_ALL"] = "C.UTF-8";
        foreach (var (name, value) in variables) start.Environment[name] = value;
        process = Process.Start(start)!;
        Collect(process.StandardOutput, Output);
        Collect(process.StandardError, Errors);
    }

    public ConcurrentQueue<string> Output { get; } = new();
    public ConcurrentQueue<string> Errors { get; } = new();
    public StreamWriter Input => process.StandardInput;
    public int Id => process.Id;
    public bool HasExited => process.HasExited;

    private List<Task> Readers { get; } = [];

    /// <summary>Starts the application as <c>./run</c> would.</summary>
    public static ChildProcess Velm(IEnumerable<string> arguments, params IEnumerable<(string Name, string? Value)> variables) =>
        new("dotnet", [Path.Combine(AppContext.BaseDirectory, "velm.dll"), .. arguments], variables);

    /// <summary>Waits for a line of either stream that contains the text, and gives it.</summary>
    public string WaitForLine(string text)
    {
        string? line = null;
        Until(() => (line = Output.Concat(Errors).FirstOrDefault(each => each.Contains(text))) is not null,
            $"a line with '{text}'");
        return line!;
    }

    public void Until(Func<bool> condition, string what)
    {
        var watch = Stopwatch.StartNew();
        while (true)
        {
            var isOver = Readers.TrueForAll(reader => reader.IsCompleted) || watch.Elapsed > Patience;
            if (condition()) return;
            if (isOver) throw new TimeoutException($"Never happened: {what}\n{string.Join('\n', Errors)}");
            Thread.Sleep(50);
        }
    }

    public int WaitForExit()
    {
        Assert.True(process.WaitForExit(Patience), $"It never ended.\n{string.Join('\n', Errors)}");
        Task.WaitAll([.. Readers], TimeSpan.FromSeconds(5));
        return process.ExitCode;
    }

    /// <summary>Asks the program to end, as a desktop session does, and gives its exit code.</summary>
    public int Terminate()
    {
        using var kill = new ChildProcess("sh", ["-c", $"kill -TERM {Id}"]);
        kill.WaitForExit();
        return WaitForExit();
    }

    /// <summary>Ends the program with no chance to tidy up, and leaves its children to themselves.</summary>
    public void Kill()
    {
        process.Kill();
        process.WaitForExit(Patience);
    }

    public void Dispose()
    {
        process.Kill(entireProcessTree: true);
        process.WaitForExit(Patience);
    }

    // Threads of their own: the pool's are scarce while many scenarios run.
    private void Collect(StreamReader stream, ConcurrentQueue<string> lines) => Readers.Add(Task.Factory.StartNew(() =>
    {
        while (stream.ReadLine() is { } line) lines.Enqueue(line);
    }, TaskCreationOptions.LongRunning));
}
