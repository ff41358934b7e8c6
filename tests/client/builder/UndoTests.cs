/*
 * Tests undo and saving with random edits in place of a fixed script. EditOnce makes one edit on
 * the shared owner's room, and the tests compare owner.Layout before and after undoing, or before
 * and after a save and reload. The random numbers come from fixed seeds, so the same choices are
 * drawn on each run. The library is fetched once in the constructor, after the builder is open,
 * and works are created from it.
 */
using Velm.Builder.Editors;
using Velm.Builder.Placement;
using Velm.Gallery.Artworks;

namespace Velm.Tests.Builder;

public sealed class UndoTests : IDisposable
{
    private const int Rounds = 12, EditsPerRound = 30;

    private readonly World world = new();
    private readonly Visitor owner;
    private readonly List<ArtWorkData> library;

    public UndoTests()
    {
        owner = world.NewVisitor();
        owner.OpenBuilder();
        library = owner.Fetch<ArtWorkRespons>(
            new ArtWorkRequest { requestStatus = ArtWorkRequest.RoomItems, roomId = Accounts.OwnerRoom }).result;
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void Undoing_random_edits_passes_back_through_every_layout_to_the_first()
    {
        // A round undoes its edits down to the first layout, so the next seed starts from the same
        // room.
        for (var seed = 0; seed < Rounds; seed++)
        {
            var (random, layouts) = (new Random(seed), new Stack<string>());
            for (var edit = 0; edit < EditsPerRound; edit++)
            {
                layouts.Push(owner.Layout);
                EditOnce(random);
                // An edit has to leave exactly one undo step, even if it cleared the whole room.
                Assert.Equal(layouts.Count, owner.Placer.stackData.Count);
                // About one edit in five is undone at once, so later edits also follow on an undo.
                if (random.Next(5) == 0) UndoTo(layouts.Pop());
            }

            while (layouts.Count > 0) UndoTo(layouts.Pop());
        }

        void UndoTo(string layout)
        {
            owner.Placer.OnCancleBtnClick();
            owner.Step();
            Assert.Equal(layout, owner.Layout);
        }
    }

    [Fact]
    public void Saving_random_edits_and_loading_them_changes_nothing()
    {
        var random = new Random(1);
        for (var round = 0; round < 4; round++)
        {
            for (var edit = 0; edit < EditsPerRound; edit++) EditOnce(random, mayClear: false);
            var edited = owner.Layout;
            owner.SaveLayout();

            owner.Artworks.SetJson(owner.FetchRoom(Accounts.OwnerRoom));
            // Drops the steps recorded before the reload, so the next round starts with none.
            owner.Placer.stackData.Clear();
            owner.WaitForWorks();
            Assert.Equal(edited, owner.Layout);
        }
    }

    /// <summary>Makes one step, mostly on the few newest items, so that steps pile up on the same ones.</summary>
    private void EditOnce(Random random, bool mayClear = true)
    {
        var (placer, actions) = (owner.Placer, owner.App.Scenes.Find<PlacerActionSelector>(includeInactive: true)!);
        var works = Enum.GetValues<Velm.Gallery.Layout.ArtWorkObjectTypeEnum>()
            .SelectMany(type => owner.Artworks.GetList(type).TakeLast(2)).ToArray();
        // Dividing by 3 gives the choices 0 to 6 equal weight. Only a draw of 21 gives 7, which
        // clears the room, and without mayClear it cannot come up. An empty room leaves nothing to
        // select, so the choice is then 0, which creates an item.
        var choice = works.Length == 0 ? 0 : random.Next(mayClear ? 22 : 21) / 3;
        if (choice > 0) placer.Select(random.GetItems<ArtworkInfo>(works, 1)[0].Node);
        switch (choice)
        {
            case 0:
                if (random.Next(3) == 0) placer.MakeText(new() { text = $"Room {random.Next()}", fontSize = random.Next(8, 40) });
                else placer.CreateSelected(library[random.Next(library.Count)]);
                PutDown(random);
                break;
            case 1:
                actions.SelectorBtnClick(PlacerActionSelector.Move);
                PutDown(random);
                break;
            case 2 or 3:
                actions.SelectorBtnClick(choice == 2 ? PlacerActionSelector.Rotate : PlacerActionSelector.Straighten);
                break;
            case 4:
                actions.OnScaleSetOn(random.Next(2) == 0);
                break;
            case 5 or 6:
                actions.SelectorBtnClick(PlacerActionSelector.Delete);
                break;
            default:
                placer.AllDeleteSelected();
                break;
        }

        // Passes zero to two frames, so that edits also follow each other with no frame between
        // them.
        owner.Step(random.Next(3));
        owner.Placer.Deselect();
    }

    /// <summary>
    /// Aims a carried item and does not click; EditOnce goes on to Deselect.
    /// </summary>
    private void PutDown(Random random)
    {
        // A new item may still be loading, and the pointer would have nothing to move before it is
        // carried.
        owner.Until(() => owner.Placer.State.Value == PlacerState.Carrying);
        var eye = new Vector3(-8, 1.6f, 0);
        // The first aim is 20 to 39 degrees down and the second nearly level, each in a random
        // direction, so the item passes over different surfaces, with up to two wheel notches
        // either way in between.
        owner.MoveMouse(owner.FlyTo(eye, eye + Quaternion.Euler(random.Next(20, 40), random.Next(360), 0) * Vector3.Forward));
        owner.Wheel(random.Next(-2, 3));
        owner.MoveMouse(owner.FlyTo(eye, eye + Quaternion.Euler(random.Next(-5, 10), random.Next(360), 0) * Vector3.Forward));
    }
}
