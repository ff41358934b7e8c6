using Velm.Platform.Animation;

namespace Velm.Content.Avatar;

/// <summary>One part of the avatar, for near and for far views. Its name says what kind of piece it is.</summary>
internal sealed record Piece(string Name, Mesh Near, Mesh Far, Material Material);

/// <summary>The meshes, pictures and motions that all avatars share. They are made once, on first use.</summary>
internal sealed class Wardrobe
{
    private static readonly Lazy<Wardrobe> Made = new(() => new());

    public static Wardrobe Shared => Made.Value;

    public AnimatorController Controller { get; } = AvatarStates.Build();

    public Piece Underclothes { get; } =
        Sew("underclothes", new("underclothes", Color.Rgb(0xD8D5D0), Color.Rgb(0xB5B1AB), Color.Rgb(0xD8D5D0)));

    public Piece[] Pieces { get; } =
    [
        Model("person_model_body", Body.Model, new()),
        Model("expressions", Face.Model, new() { Texture = new(Face.Paint()), Blend = Blend.Alpha, DepthOffset = 1 }),
        .. Hairs.All.Select(hair => Model($"hair_{hair.Name}", sculptor => hair.Cut(new(sculptor)), new() { Gloss = 0.18f })),
        .. Masks.All.Select(mask => Model($"face_{mask.Name}", mask.Model, new())),
        .. Outfits.All.Select((outfit, index) => Sew($"clothes_{index + 1}_{outfit.Name}", outfit)),
    ];

    private static Piece Sew(string name, Outfit outfit) => new(
        name, Tailor.Sew(new(isNear: true), outfit), Tailor.Sew(new(isNear: false), outfit), new() { Texture = new(Tailor.Paint(outfit)) });

    private static Piece Model(string name, Action<Sculptor> model, Material material)
    {
        return new(name, Build(new(isNear: true)), Build(new(isNear: false)), material);

        Mesh Build(Sculptor sculptor)
        {
            sculptor.On(Bone.Head);
            model(sculptor);
            return sculptor.Mesh.Build(name);
        }
    }
}
