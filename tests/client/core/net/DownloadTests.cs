/*
 * Puts the web downloader under failing transports, failing decoders and slow replies. Each
 * network rule is held in a using block, so it ends before the next one is set up. A failed
 * download must return null and leave a log line that starts with the address, and no exception
 * may reach the host. The timing test uses real time, measured by a stopwatch.
 */
using System.Diagnostics;
using Velm.Platform.Net;

namespace Velm.Tests.Core.Net;

/// <summary>Content comes from outside: whatever its server or its file does, a download gives it or nothing, in time.</summary>
public sealed class DownloadTests : IDisposable
{
    private const string Address = "https://content/work.bin";

    private readonly OfflineClient client = new();

    /// <summary>
    /// Activator creates these by type alone, so each needs a constructor without parameters.
    /// </summary>
    public static TheoryData<Type> Errors =>
    [
        typeof(OutOfMemoryException), typeof(InsufficientExecutionStackException), typeof(NullReferenceException),
        typeof(IndexOutOfRangeException), typeof(NotSupportedException), typeof(InvalidDataException),
    ];

    private Web Web => client.App.Get<Web>();

    public void Dispose() => client.Dispose();

    [Theory]
    [MemberData(nameof(Errors))]
    public void Whatever_the_transport_or_the_decoder_throws_the_download_gives_nothing_and_says_so(Type error)
    {
        // Makes a new exception at each call, so the two halves of the test do not share one.
        Exception Raise() => (Exception)Activator.CreateInstance(error)!;

        using (client.Network.Throw("work.bin", Raise))
        {
            Assert.Null(client.Await(() => Web.Download<byte[]>(Address, file => file, WebCall.DefaultMaxBytes)));
        }

        using (client.Network.Answer("work.bin", "a file"))
        {
            // The transport works this time and the error comes from the decoder passed to the
            // download.
            Assert.Null(client.Await(() => Web.Download<byte[]>(Address, _ => throw Raise(), WebCall.DefaultMaxBytes)));
        }

        // One line for each half of the test, and nothing left unhandled.
        Assert.Equal(2, client.Logs.Count(line => line.StartsWith(Address + " could not be", StringComparison.Ordinal)));
        Assert.Empty(client.Exceptions);
    }

    [Fact]
    public void A_reply_that_trickles_fails_soon_after_its_patience_while_a_slow_steady_one_arrives_whole()
    {
        Web.Patience = TimeSpan.FromSeconds(2);
        var watch = Stopwatch.StartNew();
        using (client.Network.Trickle("work.bin", every: TimeSpan.FromSeconds(0.4)))
        {
            Assert.Null(client.Await(() => Web.Download(Address)));
        }

        // Giving up before 2 seconds would ignore the patience; the wide upper bound leaves room
        // for a slow machine.
        Assert.InRange(watch.Elapsed.TotalSeconds, 2, 12);
        Assert.Contains(client.Logs, line => line.StartsWith(Address + " could not be downloaded", StringComparison.Ordinal));

        // At more than twice the slowest pace, for more than twice the patience.
        const int length = 240_000;
        // 240,000 bytes in pieces of 12,000 are 20 pieces, at 0.25 seconds each about 5 seconds.
        // That is well past the patience of 2, so the limit must be on the pace and not on the
        // total time.
        using (client.Network.Trickle("work.bin", every: TimeSpan.FromSeconds(0.25), bytesEach: 12_000, length))
        {
            Assert.True(length == client.Await(() => Web.Download(Address))?.Length, string.Join('\n', client.Logs));
        }
    }
}
