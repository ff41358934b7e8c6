/*
 * Registers a scene, under the name of BGMPlayTest, in which a sphere carrying that component and
 * a volume control sits between two translucent trigger boxes, each holding the clip of one music
 * track. The builder awaits the clips one after the other while it puts the tree together, so the
 * root node is returned only once both are loaded.
 */
using Velm.Gallery.Zones;
using Velm.Platform.Media;

namespace Velm.Gallery.Music.Diagnostics;

/// <summary>A ball between two music zones.</summary>
public static class BGMPlayTestScene
{
    private const float ZoneDistance = 3;

    /// <summary>
    /// Used as a scale on boxes centred 3 to either side, the width of 2.5 takes a unit cube from
    /// 1.75 to 4.25 and leaves the middle free.
    /// </summary>
    private static readonly Vector3 ZoneSize = new(2.5f, 1.5f, 2.5f);

    public static void Register(Application app) => app.Scenes.RegisterAsync(nameof(BGMPlayTest), async () => new Node("Test")
        .WithChildren(
            new Node("Camera") { LocalPosition = new(0, 3, -8), LocalEulerAngles = new(20, 0, 0) }
                .With(new Camera { Clear = CameraClear.Color, Background = Theme.Paper, Lighting = Lighting.Studio }),
            new Node("Listener").With(
                new MeshRenderer(Primitives.Sphere, new() { Color = Theme.Indigo }), new CapsuleCollider(),
                new BGMPlayTest(), new BgmVolumeControl()),
            await Zone(app, track: 2, -ZoneDistance, Theme.Played),
            await Zone(app, track: 3, ZoneDistance, Palette.Dark.Danger),
            Ui.Canvas(Ui.Label("key_1739", Theme.Quiet).At(Anchor.Bottom, y: Theme.Section)).Rect));

    private static async Task<Node> Zone(Application app, int track, float x, Color color) =>
        new Node("Zone") { LocalPosition = new(x, 0, 0), LocalScale = ZoneSize, Layer = Layers.BGMArea }.With(
            new MeshRenderer(Primitives.Cube, new() { Color = color.WithAlpha(0.35f), Blend = Blend.Alpha }),
            new BoxCollider { IsTrigger = true },
            new AreaBGMPlayer { clip = (await app.Assets.LoadAsync<AudioClip>(SoundManager.BgmPath(track)))! });
}
