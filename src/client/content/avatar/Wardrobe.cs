using Velm.Platform.Animation;

namespace Velm.Content.Avatar;

/// <summary>One part of the avatar. Its name says what kind of piece it is.</summary>
internal sealed class Piece(string name, Func<Sculptor, Mesh> model, Material material)
{
    private readonly Lazy<Mesh> portrait = new(() => model(new(Detail.Portrait)));

    public string Name => name;
    public Material Material => material;
    public Mesh Near { get; } = model(new(Detail.Near));
    public Mesh Portrait => portrait.Value;

    /// <summary>
    /// For a visitor who stands further off than the user's own avatar does. In a window 720 pixels high, each takes over
    /// where the figure is 205, 170, 110 and 80 pixels tall, and there looks much as the one before it does.
    /// </summary>
    public MeshLevel[] Simpler { get; } =
    [
        new(5.2f, model(new(Detail.Middle))), new(6.2f, model(new(Detail.Far))), new(9.5f, model(new(Detail.Distant))),
        new(13, model(new(Detail.Remote))),
    ];
}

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
        Model("expressions", Face.Model,
            new() { Texture = new(Face.Paint), Blend = Blend.Alpha, DepthOffset = 1, Order = DrawOrder.Face }),
        .. Hairs.All.Select(hair => Model($"hair_{hair.Name}", sculptor => hair.Cut(new(sculptor)),
            new() { Sheen = 0.27f, DoubleSided = hair.HangsFree })),
        .. Masks.All.Select(mask => Model($"face_{mask.Name}", mask.Model, new())),
        .. Outfits.All.Select((outfit, index) => Sew($"clothes_{index + 1}_{outfit.Name}", outfit)),
    ];

    private static Piece Sew(string name, Outfit outfit) =>
        new(name, sculptor => Tailor.Sew(sculptor, outfit), new() { Texture = new(() => Tailor.Paint(outfit)) });

    private static Piece Model(string name, Action<Sculptor> model, Material material) => new(name, sculptor =>
    {
        sculptor.On(Bone.Head);
        model(sculptor);
        return sculptor.Mesh.Build(name);
    }, material);
}
