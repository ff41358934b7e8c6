/*
 * Checks how an avatar turns a look into visible pieces and tints, how its step buttons wrap, what
 * becomes of indices outside the wardrobe, and how varied the random looks are. NewAvatar adds
 * avatars to the test's host, while Worn and Tint read the outcome from the nodes and materials,
 * so a change that reached only the avatar's fields would not pass there.
 */
using Velm.Content.Avatar;
using Velm.Gallery.Avatar;

namespace Velm.Tests.Gallery.Avatar;

public sealed class PlayerChaChangeTests : IDisposable
{
    private readonly TestHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_new_avatar_wears_the_users_look_and_tints_only_itself()
    {
        // Has to be set before the avatars are created, because a new one takes its look from
        // here.
        DataManager.Instance.chaCustomizingSaveData = new(3, 6, 2, "#FF0000", "#00FF00");
        var (own, other) = (NewAvatar(), NewAvatar());
        // Changing the second avatar afterwards would spoil the first one's tint if they shared a
        // material. Its two unusable colour codes also show the fallbacks, black for hair and
        // white for skin.
        other.AllChangeData(new(3, 0, 7, "", "not a colour"));

        Assert.Equal(["hair_ponytail", "face_gat", "clothes_3_denim_workwear"], Worn(own));
        Assert.Equal((new Color(1, 0, 0), new Color(0, 1, 0)), (Tint(own, "hair_ponytail"), Tint(own, "person_model_body")));
        Assert.Equal((Color.Black, Color.White), (other.hairColor, other.skinColor));
    }

    /// <summary>
    /// Hair has 6 entries, masks 10 and outfits 8, counted from 0. A step on from 5 takes hair
    /// round to 0, but mask and outfit to 6. From 200, far out of range, a step on gives the first
    /// entry and a step back the last.
    /// </summary>
    [Theory]
    [InlineData(0, false, 5, 9, 7)]
    [InlineData(5, true, 0, 6, 6)]
    [InlineData(7, true, 0, 8, 0)]
    [InlineData(200, true, 0, 0, 0)]
    [InlineData(200, false, 5, 9, 7)]
    public void Steps_wrap_round(int from, bool next, int hair, int mask, int outfit)
    {
        var avatar = NewAvatar();
        avatar.AllChangeData(new(from, from, from));
        avatar.HairIndexChangeBtnClick(next);
        avatar.MaskIndexChangeBtnClick(next);
        avatar.DrassIndexChangeBtnClick(next);
        Assert.Equal((hair, mask, outfit), (avatar.hairIndex, avatar.maskIndex, avatar.dressIndex));
    }

    [Fact]
    public void A_look_from_another_wardrobe_leaves_a_figure_in_underclothes()
    {
        var avatar = NewAvatar();
        // These are one past the last hair, mask and outfit, so no piece matches.
        avatar.AllChangeData(new(6, 10, 8));
        Assert.Equal(["underclothes"], Worn(avatar));
    }

    [Fact]
    public void Changing_clothes_while_hidden_neither_shows_nor_loses_a_piece()
    {
        var avatar = NewAvatar();
        avatar.SkinnedMeshRendererActiveSet(false);
        avatar.AllChangeData(new(1, 1, 1));
        Assert.Empty(Worn(avatar));
        avatar.SkinnedMeshRendererActiveSet(true);
        // The default look must bring up its hair and outfit, so the change made while hidden may
        // not have left them switched off for good.
        avatar.AllChangeData(new());
        Assert.Equal(["hair_fluffy", "clothes_1_white_suit"], Worn(avatar));
    }

    [Fact]
    public void Random_looks_reach_every_piece_and_colour()
    {
        var avatar = NewAvatar();
        // If the draws are even, 200 of them miss one of ten masks with a chance of less than one
        // in a hundred million, so the exact counts below are dependable.
        var looks = Enumerable.Range(0, 200).Select(_ => avatar.GetRandomValue()).ToList();
        Assert.Equal((6, 10, 8), (Kinds(look => look.hairIndex), Kinds(look => look.maskIndex), Kinds(look => look.dressIndex)));
        Assert.Equal((8, 8), (Kinds(look => look.hairColorCode), Kinds(look => look.skinColorCode)));
        Assert.Equal("#625F5E", avatar.GetHairColor(8));

        int Kinds(Func<Velm.Gallery.Avatar.ChaCustomizingSaveData, object> of) => looks.DistinctBy(of).Count();
    }

    private static IEnumerable<string> Worn(PlayerChaChange avatar) => avatar.Node.GetAllBelow<SkinnedMeshRenderer>()
        .Where(piece => piece.IsLive).Select(piece => piece.Node.Name).Except(["person_model_body", "expressions"]);

    private static Color Tint(PlayerChaChange avatar, string piece) =>
        avatar.Node.Find(piece)!.Get<MeshRenderer>()!.Material.Color;

    private PlayerChaChange NewAvatar() => host.App.Scenes.Add(AvatarModel.Create()).Get<PlayerChaChange>()!;
}
