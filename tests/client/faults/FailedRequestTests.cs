/*
 * Puts each errand in Errands.ByName through the Fault values one by one, then through a request
 * held open while the scene changes, and last through an untouched reply. Try makes one attempt:
 * it prepares the errand with a new word, puts the network rule in place, presses, and reports
 * what the visitor was shown. One visitor makes all the attempts of a test, so whatever an attempt
 * leaves behind is there when the next begins.
 */
using Velm.Gallery.Room;

namespace Velm.Tests.Faults;

/// <summary>Every errand, under every way in which its request can fail.</summary>
public sealed class FailedRequestTests : IDisposable
{
    /// <summary>What a list or a panel shows in place of its content.</summary>
    private static readonly string[] FailureKeys = ["key_1360", "key_1521", "key_1758"];

    private readonly World world = new();
    /// <summary>
    /// Raised before use, so the words run 100001, 100002 and so on. As no two attempts of a test
    /// share a word, finding it on screen or in the result points to this attempt alone.
    /// </summary>
    private int tries = 100_000;

    public static TheoryData<string> Names => [.. Errands.ByName.Keys];

    public void Dispose() => world.Dispose();

    [Theory]
    [MemberData(nameof(Names))]
    public void A_failure_is_told_keeps_what_was_typed_and_does_not_stand_in_the_way_of_the_next_try(string name)
    {
        var (visitor, errand) = (world.NewVisitor(), Errands.ByName[name]);
        visitor.ScreenSize = new(560, 900);
        foreach (var fault in Enum.GetValues<Fault>())
        {
            var (word, isTold, isKept) = Try(visitor, errand, () => Spoil(visitor.Network, errand.Path, fault));
            // An errand that got done in spite of the fault has no failure to tell, so neither
            // assertion applies.
            if (errand.IsDone(visitor, word)) continue;
            Assert.True(isTold, $"{fault} went unmentioned.");
            Assert.True(isKept || !errand.Types, $"{fault} lost what was typed.");
        }

        // The result is dropped here: what counts is that the attempt after it still works,
        // although the room was left with a request pending.
        Try(visitor, errand, () => visitor.Network.Hold(errand.Path), meanwhile: () =>
        {
            RoomExit.Leave();
            visitor.Await(async () => await visitor.App.Scenes.Load(SceneNames.Lobby));
        });

        // Rewriting a reply to itself changes nothing, but yields a rule whose Hits Try can wait
        // for.
        var sound = Try(visitor, errand, () => visitor.Network.Rewrite(errand.Path, reply => reply));
        Assert.True(errand.IsDone(visitor, sound.Word), "It no longer works without a fault.");
    }

    /// <summary>A garbled reply comes from a service that has done the work.</summary>
    private static FaultyNetwork.Rule Spoil(FaultyNetwork network, string path, Fault fault) => fault switch
    {
        Fault.Empty => network.Rewrite(path, _ => ""),
        Fault.Truncated => network.Rewrite(path, reply => reply[..(reply.Length / 2)]),
        Fault.WronglyTyped => network.Rewrite(path, _ => """{"success":true,"result":7,"results":7,"data":7,"user":7}"""),
        _ => network.Fail(path, fault),
    };

    private (string Word, bool IsTold, bool IsKept) Try(
        Visitor visitor, Errand errand, Func<FaultyNetwork.Rule> spoil, Action? meanwhile = null)
    {
        var (word, isTold) = ($"{++tries}", false);
        visitor.Find<WarningPopup>()?.Destroy();
        errand.Prepare(visitor, word);
        visitor.Settle();
        Assert.Null(visitor.Toast);
        // Prepare may have opened a dialog of its own, so only a different one counts as news of
        // the failure.
        var question = visitor.Dialog;

        // A toast may come and go while the other requests settle.
        var listening = visitor.App.Run(async () =>
        {
            await Wait.Until(() => visitor.Toast is not null || visitor.Dialog is { } dialog && dialog != question);
            isTold = true;
        });
        using (var rule = spoil())
        {
            errand.Press(visitor);
            // Without this wait the rule could be disposed before the request had met it.
            visitor.Until(() => rule.Hits > 0);
            visitor.Settle();
            meanwhile?.Invoke();
        }

        visitor.Advance(0.3f);
        visitor.Settle();
        listening.Stop();
        // Must be read before the loop below closes the dialogs, and with them any text they show.
        var result = (word, isTold || FailureKeys.Select(visitor.Text).Any(visitor.Shows), visitor.Shows(word));
        while (visitor.Dialog is not null) visitor.Hold(0.5f, Key.Escape);
        return result;
    }
}
