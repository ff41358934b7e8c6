/*
 * Drives the gesture drawer and GestureManager's ten slots through simulated visitors that share
 * one World. A click in one visitor's drawer is checked on the avatar that another visitor sees.
 * Slot edits are checked by reading Setting, by opening a second visitor afterwards, or by looking
 * at what was sent to "emoji". Loading and saving need time to finish, so Settle comes between an
 * edit and the reading of its result.
 */
using Velm.Content.Avatar;
using Velm.Presence.Gestures;

namespace Velm.Tests.Presence;

public sealed class GestureTests : IDisposable
{
    private readonly World world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_gesture_from_the_drawer_is_seen_by_the_other_visitor_unless_the_avatar_is_walking()
    {
        var (owner, visitor) = world.MeetInHall();
        owner.ClickNamed("Gestures");
        owner.ClickText("박수");
        var seen = visitor.AvatarOf(owner)._animator;
        visitor.Until(() => seen.State == "Gesture_clap");

        visitor.ClickNamed("Gestures");
        visitor.ClickText("인사");
        visitor.Advance(0.4f);
        visitor.SaveScreenBothWays("gestures");

        // No key-up follows, so W stays held and the avatar is walking when the drawer is clicked.
        // The gesture must then leave the animator in Walk.
        visitor.Send(InputEvent.KeyDown(Key.W));
        visitor.ClickText("하품");
        Assert.Equal(AvatarStates.Walk, visitor.Motor.animation._animator.State);
    }

    [Fact]
    public void Slots_start_as_the_defaults_and_belong_to_the_user()
    {
        var visitor = world.NewVisitor();
        var slots = visitor.Manager<GestureManager>();
        visitor.Settle();
        Assert.Equal("0,1,2,3,9,-1,-1,-1,-1,-1", slots.Setting);

        // An entry that is not a number becomes -1, and so do missing entries. These four and the
        // edit of slot 9 therefore give 3, -1, 0, six more times -1, and 7.
        slots.EmojiDataSet(new() { data = ["3", "-1", "0", "x"] });
        slots.SetSlotData(9, 7);
        visitor.Settle();
        var again = world.NewVisitor();
        var stored = again.Manager<GestureManager>();
        again.Settle();
        Assert.Equal("3,-1,0,-1,-1,-1,-1,-1,-1,7", stored.Setting);

        again.Manager<Velm.Lobby.Data.SearchDataManager>().LogOut();
        Assert.True(stored.IsDestroyed);

        var guest = world.NewGuest();
        // A guest's edit changes the slots in memory, but no request to "emoji" may follow from
        // it.
        guest.Manager<GestureManager>().SetSlotData(0, GestureManager.NoGesture);
        guest.Settle();
        Assert.Equal("-1,1,2,3,9,-1,-1,-1,-1,-1", guest.Manager<GestureManager>().Setting);
        Assert.Empty(guest.Network.SentTo("emoji"));
    }

    [Fact]
    public void A_failed_load_does_not_overwrite_the_stored_slots()
    {
        var visitor = world.NewVisitor();
        using var fault = visitor.Network.Fail("emoji", Fault.Refused);
        var slots = visitor.Manager<GestureManager>();
        visitor.Settle();
        Assert.Null(slots.GetSlotData(0));

        fault.Dispose();
        // The slots are still null here, so the edit is dropped although the network works again.
        // Were it kept, a set made of nothing but this 7 could replace the stored one.
        slots.SetSlotData(9, 7);
        visitor.Settle();
        Assert.Equal("0,1,2,3,9,-1,-1,-1,-1,-1", slots.Setting);
        Assert.DoesNotContain(visitor.Network.SentTo("emoji"), request => request["setting"]?.EndsWith('7') == true);
    }
}
