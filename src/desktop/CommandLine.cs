/*
 * Turns the program's arguments into a record of settings, or throws a UsageException whose
 * message can be shown to the user. Parse reads the words from left to right, and an option that
 * needs a value takes the next word from the same queue. Each step replaces the record by a copy
 * with one property changed, so the order of different options does not matter and the last of a
 * repeated option counts. Options are checked one by one, not against each other.
 */
using System.Text.RegularExpressions;
using Velm.Platform.Device;

namespace Velm.Desktop;

/// <summary>The arguments could not be understood; the message says which and why.</summary>
public sealed class UsageException(string message) : Exception(message);

/// <summary>What the program was asked to do.</summary>
public sealed partial record CommandLine
{
    /// <summary>
    /// Written by hand, so an option that is added to the switch in Parse, or a default that
    /// changes below, has to be changed here too.
    /// </summary>
    public const string Usage = """
        ./run [LINK] [OPTIONS]     start Velm, with the local service embedded; LINK is like 'velm://open?roomid=1'
            --lang ko|en           the language to start in (ko)
            --size 1280x800        the window's size
            --data-dir DIR         where preferences, accounts and rooms are kept
            --server URL           use the service at URL and embed none
            --scene NAME           open a scene directly, signed in to the sample account; '--scene list' names them
            --hosted               the browser layout, driven by JSON lines on standard input
        ./run serve [--urls http://127.0.0.1:5080] [--data-dir DIR]
                                   the local service alone, for several visitors
        """;

    /// <summary>
    /// Both limits are allowed values, and they hold for width and height alike.
    /// </summary>
    private const int SmallestSide = 360, LargestSide = 8192;

    public bool Serve { get; private init; }
    public bool Help { get; private init; }
    public bool Hosted { get; private init; }
    public string? Link { get; private init; }
    /// <summary>
    /// Null when --lang is not given; the default that Usage names is not filled in here.
    /// </summary>
    public string? Language { get; private init; }
    public string? Scene { get; private init; }
    public Uri? Server { get; private init; }
    public string Urls { get; private init; } = "http://127.0.0.1:5080";
    public (int Width, int Height) Size { get; private init; } = (1280, 800);

    /// <summary>
    /// DoNotVerify gives the folder's path even if it does not exist yet. Otherwise the answer
    /// could be empty, and the data would land in a "velm" folder under the current directory.
    /// </summary>
    public string DataFolder { get; private init; } = Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "velm");

    /// <exception cref="UsageException">An option is unknown, or its value is missing or wrong.</exception>
    public static CommandLine Parse(IEnumerable<string> arguments)
    {
        var rest = new Queue<string>(arguments);
        var command = new CommandLine();
        while (rest.TryDequeue(out var word))
        {
            // Exact words are tried first, and what is left counts as a link if it contains "://".
            // An address after --server is not mistaken for one, because Value has already taken
            // it from the queue.
            command = word switch
            {
                "serve" => command with { Serve = true },
                "--help" or "-h" => command with { Help = true },
                "--hosted" => command with { Hosted = true },
                "--lang" => command with { Language = ParseLanguage(Value()) },
                "--size" => command with { Size = ParseSize(Value()) },
                "--data-dir" => command with { DataFolder = Path.GetFullPath(Value()) },
                "--server" => command with { Server = ParseServer(Value()) },
                "--scene" => command with { Scene = Value() },
                "--urls" => command with { Urls = Value() },
                _ when word.Contains("://") => command with { Link = word },
                _ => throw new UsageException($"'{word}' is neither an option nor a link; see --help."),
            };

            // Declared inside the loop so that its message can name the option at hand. An empty
            // value is refused like a missing one, which also keeps it from Path.GetFullPath,
            // which would throw an exception of another type.
            string Value() =>
                rest.TryDequeue(out var value) && value != "" ? value : throw new UsageException($"{word} needs a value.");
        }

        return command;
    }

    /// <summary>
    /// Compared exactly, so "KO" is refused.
    /// </summary>
    private static string ParseLanguage(string text) =>
        text is "ko" or "en" ? text : throw new UsageException("--lang is ko or en.");

    private static Uri ParseServer(string text) =>
        WebAddress.TryParse(text, out var address) ? address : throw new UsageException("--server is an http or https address.");

    private static (int, int) ParseSize(string text)
    {
        // Group 0 is the whole match and is skipped: "1280x800" gives 1280 and 800. Text that does
        // not match has no further groups, so the array is empty and falls through to the same
        // error as a side out of range.
        var sides = SizePattern().Match(text).Groups.Values.Skip(1).Select(side => int.Parse(side.Value)).ToArray();
        return sides is [>= SmallestSide and <= LargestSide, >= SmallestSide and <= LargestSide]
            ? (sides[0], sides[1])
            : throw new UsageException($"--size is like 1280x800, each side from {SmallestSide} to {LargestSide}.");
    }

    /// <summary>
    /// At most five digits a side keep int.Parse from overflowing, and [0-9] keeps out the digits
    /// of other scripts, which \d would let in and int.Parse would reject.
    /// </summary>
    [GeneratedRegex("^([0-9]{1,5})x([0-9]{1,5})$")]
    private static partial Regex SizePattern();
}
