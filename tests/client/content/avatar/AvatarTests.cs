/*
 * Dresses, animates and moves one avatar in a Studio, checking its meshes, animator states, sound
 * events and shadow, and saves contact sheets for a person to look at. Wearing applies a look,
 * checks its triangle counts and returns the studio, so that a shot can follow in the same
 * expression. The animator keeps its state from one step to the next, so the order of parameter
 * changes and of time advanced is part of what is tested.
 */
using Velm.Content.Avatar;
using Velm.Gallery.Avatar;
using Velm.Presence.Connection;

namespace Velm.Tests.Content.Avatar;

public sealed class AvatarTests : IDisposable
{
    /// <summary>
    /// Indexed by hair style, so it needs an entry for each of the six; the skin colours are taken
    /// by outfit modulo 4.
    /// </summary>
    private static readonly string[] HairColors = ["#8A5A3C", "", "#35434F", "#D9A45B", "#625F5E", "#AE9ABB"];
    private static readonly string[] SkinColors = ["#F6D7BF", "", "#EFE6E1", "#C68E66"];

    private readonly Studio studio = new();

    public void Dispose() => studio.Dispose();

    [Fact]
    public void Every_hair_mask_and_outfit_can_be_worn_within_the_triangle_budget()
    {
        Assert.Equal((6, 10, 8), (studio.Look.GetHairCount(), studio.Look.GetMaskCount(), studio.Look.GetDressCount()));
        // The tile widths are chosen to make the rows nearly equal: 8 * 250, 10 * 200 and 16 * 125
        // are 2000, and 12 * 166 is 1992. The first row covers the eight outfits, the second the
        // ten masks, and the third shows each hair style twice, from the front and turned by 125.
        Studio.Save("avatars",
        [
            Row(8, i => Wearing(i % 6, 0, i).Shoot(250, 480, -14, top: 1.85f)),
            Row(10, i => Wearing(i % 6, i, i % 8).Shoot(200, 220, -14, 1.02f, 1.96f)),
            Row(12, i => Wearing(i / 2, 0, i % 8).Shoot(166, 200, i % 2 == 0 ? 0 : 125, 0.98f, 1.82f)),
            Row(8, i =>
                Wearing(new(i % 6, 0, i, studio.Look.GetHairColor(i + 3), studio.Look.GetSkinColor(i)))
                    .Shoot(250, 200, 14, 1.05f, 1.8f)),
            Row(16, i => Wearing(i % 6, i % 10, i % 8).Shoot(125, 240, i < 8 ? 165 : -14, distance: i < 8 ? 4 : 9)),
        ]);
        Studio.Save("avatar-hats", [.. Enumerable.Range(4, 4).Select(mask =>
            Row(6, hair => Wearing(hair, mask, 0).Shoot(240, 240, -25, 1.02f, 1.96f)))]);
    }

    [Fact]
    public void Every_motion_plays_and_ends_in_standing()
    {
        string[] once = [.. Enum.GetNames<AnimGestureEnum>().Except([AvatarStates.Walk]), AvatarStates.WarpStart];
        Wearing(1, 0, 6);
        var strips = once.Select(state =>
        {
            studio.Animator.Play(state);
            // Four shots are taken, each after one interval, so the state is checked at 4 * 0.3 =
            // 1.2 seconds, or at 3.4 for the warp. It must still be playing then and be back in
            // standing 2.2 seconds later.
            var strip = Strip(state == AvatarStates.WarpStart ? 0.85f : 0.3f, turn: -16);
            Assert.Equal(state, studio.Animator.State);
            studio.Advance(2.2f);
            Assert.Equal(AvatarStates.Idle, studio.Animator.State);
            // Select is lazy; ToList runs the motions here, before the walking parameters below
            // are set and would cut them short.
            return strip;
        }).ToList();

        studio.Animator.SetFloat("verticalSpeed", 1);
        studio.Advance(0.5f);
        strips.Add(Strip(0.1f, turn: -70));
        studio.Animator.SetBool("running", true);
        studio.Advance(0.5f);
        strips.Add(Strip(0.075f, turn: -70));
        studio.Animator.SetFloat("verticalSpeed", 0);
        studio.Animator.SetTrigger("jump");
        studio.Animator.SetBool("isJumpEnded", false);
        strips.Add(Strip(0.15f, turn: -40));
        studio.Animator.SetBool("isJumpEnded", true);
        strips.Add(Strip(0.125f, turn: -40));
        // Three strips of four tiles make a row of twelve.
        Studio.Save("avatar-motions", [.. strips.Chunk(3).Select(row => row.SelectMany(strip => strip).ToArray())]);
    }

    [Fact]
    public void Walking_cuts_a_gesture_short_and_steps_and_jumps_are_heard()
    {
        var (animator, heard) = (studio.Animator, new List<string>());
        // Listening starts before the first motion, because the list compared at the end has to
        // hold the events in full and in order.
        animator.EventRaised += heard.Add;
        animator.Play("Gesture_yawn");
        animator.SetFloat("verticalSpeed", 1);
        AssertAfter(0.8f, "Human_Walking_Forward");
        animator.SetTrigger("jump");
        AssertAfter(0.1f, AvatarStates.JumpStart);
        animator.SetBool("isJumpEnded", false);
        AssertAfter(0.5f, AvatarStates.JumpLoop);

        // Steering in mid-air asks for the walk, and must not get it.
        animator.Play("Human_Walking_Forward");
        AssertAfter(0.05f, AvatarStates.JumpLoop);
        // Landing while running is set and the speed is still 1 has to lead into the run, not back
        // to the walk.
        animator.SetBool("isJumpEnded", true);
        animator.SetBool("running", true);
        AssertAfter(0.35f, AvatarStates.Run);
        animator.SetFloat("verticalSpeed", 0);
        AssertAfter(1, AvatarStates.Idle);
        Assert.Equal(["Walk", "Walk", "JumpStart", "JumpEnd"], heard);

        void AssertAfter(float seconds, string state)
        {
            studio.Advance(seconds);
            Assert.Equal(state, animator.State);
        }
    }

    [Fact]
    public void The_shadow_stays_on_the_floor_during_a_jump()
    {
        // The box is centred on the origin and 2 high, so its top is at 1, which is 1.5 below the
        // model.
        studio.App.Scenes.Add(new Node().With(new BoxCollider { Size = new(9, 2, 9) }));
        studio.Model.Position = new(2, 2.5f, 0);
        studio.Step();
        Assert.InRange(Vector3.Distance(new(2, 1, 0), studio.Model.Find("shadow")!.Position), 0, 0.02f);
    }

    // A floor whose top is at 1, and a step 0.2 higher beyond x = 2.03; the figure walks from (2, 1, 0).
    [Theory]
    [InlineData(2.02f, 1, 0, 1)]
    [InlineData(2.05f, 1.2f, 0, 1.2f)]
    [InlineData(2.04f, 1.2f, 0.02f, 1.2f)]
    [InlineData(1.95f, 1, 0.06f, 1)]
    public void The_shadow_follows_a_short_step_at_once(float x, float y, float z, float ground)
    {
        studio.App.Scenes.Add(new Node().With(new BoxCollider { Size = new(9, 2, 9) }));
        // Half the width is 1.97 and half the height 1.1, so the near edge is at 4 - 1.97 = 2.03
        // and the top at 0.1 + 1.1 = 1.2.
        studio.App.Scenes.Add(new Node { Position = new(4, 0.1f, 0) }.With(new BoxCollider { Size = new(3.94f, 2.2f, 9) }));
        studio.Model.Position = new(2, 1, 0);
        // The first step settles the shadow at the starting point. After the short move it gets a
        // single step, so a shadow that reuses the old ground height or lags behind fails.
        studio.Step();
        studio.Model.Position = new(x, y, z);
        studio.Step();
        Assert.InRange(Vector3.Distance(new(x, ground, z), studio.Model.Find("shadow")!.Position), 0, 0.02f);
    }

    private static Picture[] Row(int count, Func<int, Picture> tile) => [.. Enumerable.Range(0, count).Select(tile)];

    /// <summary>
    /// Time advances before each shot, so the first tile shows the motion one interval in, not its
    /// start.
    /// </summary>
    private Picture[] Strip(float interval, float turn) => Row(4, _ =>
    {
        studio.Advance(interval);
        return studio.Shoot(166, 290, turn, top: 2.05f);
    });

    private Studio Wearing(int hair, int mask, int outfit) =>
        Wearing(new(hair, mask, outfit, HairColors[hair], SkinColors[outfit % 4]));

    private Studio Wearing(ChaCustomizingSaveData look)
    {
        studio.Look.AllChangeData(look);
        var worn = studio.Model.GetAllBelow<SkinnedMeshRenderer>();
        // The sums run over the skinned meshes worn together, so hair, mask and outfit share one
        // budget: 1500 to 2900 triangles at full detail and 300 to 900 at the last level.
        Assert.InRange(worn.Sum(piece => piece.Mesh!.TriangleCount), 1500, 2900);
        Assert.InRange(worn.Sum(piece => piece.Levels[^1].Mesh.TriangleCount), 300, 900);
        return studio;
    }
}
