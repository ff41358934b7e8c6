/*
 * Builds one terrace scene in the host's app, renders it to a saved picture and checks a single
 * pixel. The test sets sky, fog and camera, then BuildTerrace, HangPicture and PlaceFurniture add
 * their nodes through Show, Shadow and Add. The wall constants and PictureCenter tie the wall, its
 * light map, the print, its frame and the checked point together, so a change to them moves all of
 * these.
 */
using SkiaSharp;

namespace Velm.Platform.Tests.Rendering;

/// <summary>A terrace that uses most of the renderer at once, saved for people to look at.</summary>
public sealed class LitSceneTests : IDisposable
{
    private const float WallZ = 3, WallHeight = 3.6f, WallLeft = -6, WallRight = 1.9f;

    private static readonly Color Plaster = Color.Rgb(0xEFEAE2), Ink = Color.Rgb(0x2B2826), Indigo = Color.Rgb(0x382996);
    private static readonly Color Haze = Color.Rgb(0xF3DFC9), Zenith = Color.Rgb(0x7FA6D6), Oak = Color.Rgb(0xA97C50);
    private static readonly Vector3 PictureCenter = new(-0.3f, 1.85f, WallZ - 0.06f);

    private readonly TestHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_terrace_at_evening()
    {
        var settings = host.App.Get<RenderSettings>();
        settings.Sky = new Texture(Picture.Generate(512, 256, (_, y) => Color.Lerp(Haze, Zenith, Ramp(130, 175, y))));
        (settings.FogColor, settings.FogDensity) = (Haze, 0.009f);
        var camera = Add(new Node { LocalPosition = new(1.5f, 1.6f, -3.6f), LocalEulerAngles = new(1.5f, -9, 0) })
            .Add(new Camera { FieldOfView = 44 });
        BuildTerrace();
        HangPicture();
        PlaceFurniture();

        var picture = host.SavePicture(Repository.Screen("lit-scene"));

        // The print has 768 pixels over 2.4 units, or 320 to the unit, so the circle drawn at
        // (530, 160) lies about (0.456, 0.3) from the middle. Its radius is 0.2, which leaves room
        // for rounding to a whole pixel.
        var sun = camera.WorldToScreen(PictureCenter + new Vector3(0.45f, 0.3f, 0));
        Assert.Equal("#D9583B", picture[(int)sun.X, (int)sun.Y].ToHex());
    }

    /// <summary>
    /// Eases from 0 to 1 with a flat start and end: a quarter of the way gives 0.156, half gives
    /// 0.5. A from above to makes it fall instead, as in Ramp(31, 17, x). The two must differ, as
    /// their difference is the divisor.
    /// </summary>
    private static float Ramp(float from, float to, float value)
    {
        var t = Math.Clamp((value - from) / (to - from), 0, 1);
        return t * t * (3 - 2 * t);
    }

    private void BuildTerrace()
    {
        var stone = Picture.Generate(256, 256, (x, y) =>
            Color.Rgb(0xCFC6B8).Shade((x % 128 == 0 || y % 64 == 0 ? 0.86f : 1) + 0.02f * MathF.Sin(x / 128 * 5 + y / 64 * 9)));
        Show(new MeshBuilder().Box(new(0, -0.2f, 0), new(16, 0.4f, 12)).ProjectUvs(),
            new() { Texture = new Texture(stone) { Wrap = TextureWrap.Repeat }, Tiling = new(0.45f) });

        var light = Picture.Generate(128, 64, (x, y) =>
        {
            // Dividing by 127 and 63, the last column and row, puts the outermost pixels exactly
            // on the wall's edges.
            var point = new Vector2(float.Lerp(WallLeft, WallRight, x / 127f), WallHeight * y / 63);
            // Full light within 0.4 of a point above the print's middle, fading to none at 2.6.
            var pool = Ramp(2.6f, 0.4f, Vector2.Distance(point, new(PictureCenter.X, 2.4f)));
            var corner = 0.88f + 0.12f * Ramp(0, 0.6f, point.Y);
            return Color.Lerp(new(0.87f, 0.865f, 0.86f), new(1, 0.99f, 0.965f), pool).Shade(corner);
        });
        var (middle, width) = (new Vector3((WallLeft + WallRight) / 2, WallHeight / 2, WallZ), WallRight - WallLeft);
        Show(new MeshBuilder().Rectangle(middle, Vector3.Right * width, Vector3.Up * WallHeight, lightMap: new(0, 0, 1, 1)),
            new() { Color = Plaster.Shade(1.05f), Lit = false, LightMap = new Texture(light) { Mipmaps = false } });
        Show(new MeshBuilder().Painted(Plaster).Box(middle with { Y = 0.06f }, new(width, 0.12f, 0.05f))
            .Box(middle with { Y = WallHeight + 0.05f }, new(width + 0.1f, 0.1f, 0.12f))
            .Box(new(0, 0.25f, 5.8f), new(16, 0.5f, 0.3f)), new());

        // The height is scaled by v, so the near edge is level at -9, below the terrace, and the
        // waves grow with distance.
        var hills = new MeshBuilder().Painted(Color.Rgb(0x5E7D73)).Surface(96, 48, (u, v) => new(
            (u - 0.5f) * 400, v * (26 + 10 * MathF.Sin(u * 23 + v * 11) + 9 * MathF.Sin(v * 29 + u * 7)) - 9, 8 + v * 260));
        Show(hills, new());
    }

    private void HangPicture()
    {
        var print = Picture.Filled(768, 512, Color.Rgb(0xF4E9D4)).Draw(canvas =>
        {
            using var paint = new SKPaint { IsAntialias = true, Color = 0xFFD9583B };
            canvas.DrawCircle(530, 160, 64, paint);
            (float, float, uint)[] hills = [(170, 560, 0xFFA9B8C4), (620, 660, 0xFF5F7194), (250, 760, 0xFF2A2F5C)];
            // Painted in order, each hill covers part of those before it. Their tops are at y 220,
            // 320 and 420, counted downwards.
            foreach (var (x, y, color) in hills)
            {
                paint.Color = color;
                canvas.DrawOval(x, y, 480, 340, paint);
            }
        });
        // The scale is set on x and z because the flat item lies in that plane until the node's
        // turn stands it up. 2.4 by 1.6 has the print's own 3:2 shape.
        Add(new Node { LocalPosition = PictureCenter, LocalEulerAngles = new(90, 180, 0), LocalScale = new(2.4f, 1, 1.6f) })
            .Add(new MeshRenderer(Primitives.FlatItem, Material.Unlit(new Texture(print))));
        // The frame's front ends 0.005 behind the print, so the two do not fight over depth, and
        // its back sinks 0.005 into the wall.
        Show(new MeshBuilder().Painted(Oak).Box(PictureCenter + new Vector3(0, 0, 0.035f), new(2.5f, 1.7f, 0.06f)), new());
        Shadow(new(PictureCenter.X, 1.79f, WallZ), new(3.05f, 2.1f), pitch: 0);

        var caption = new WorldText { Size = new(150, 100), Anchor = Anchor.Left, Color = Ink };
        caption.Text = "<b>저녁의 언덕</b>\nHills at Evening\n2024";
        caption.Style = new(15, Family: FontFamily.Serif) { Rich = true, LineHeight = 1.6f };
        Add(new Node { LocalPosition = new(-2.45f, 1.7f, WallZ - 0.01f) }).Add(caption);
    }

    private void PlaceFurniture()
    {
        // Painted colours what is added after it, so the seat is indigo and the legs, added in the
        // loop, are oak. The legs reach 0.34 and the seat begins at 0.33, which leaves no gap.
        var bench = new MeshBuilder().Painted(Indigo)
            .RoundedBox(new(-1, 0.4f, 0.8f), new(1.9f, 0.14f, 0.55f), 0.06f, steps: 3).Painted(Oak);
        foreach (var x in new[] { -1.75f, -0.25f }) bench.RoundedBox(new(x, 0.17f, 0.8f), new(0.07f, 0.34f, 0.46f), 0.015f);
        Show(bench, new() { Gloss = 0.15f });
        Shadow(new(-1, 0, 0.8f), new(2.5f, 1), pitch: 90);

        var foot = new Vector3(2.45f, 0, 1.5f);
        Show(new MeshBuilder().Painted(Plaster).RoundedBox(foot with { Y = 0.45f }, new(0.55f, 0.9f, 0.55f), 0.012f), new());
        Shadow(foot, new(0.95f), pitch: 90);
        // t stops at 159/80, one step short of the full period of 2, because the closed tube joins
        // the last point to the first. The lowest point, at t = 1, leaves the tube 0.002 above the
        // plinth.
        var knot = Enumerable.Range(0, 160).Select(step => step / 80f).Select(t => foot + new Vector3(0, 1.32f, 0)
            + 0.12f * new Vector3(
                float.SinPi(t) + 2 * float.SinPi(2 * t), float.CosPi(t) - 2 * float.CosPi(2 * t), -float.SinPi(3 * t)));
        Show(new MeshBuilder().Tube([.. knot], 0.058f, sides: 16, closed: true),
            new() { Color = Color.Rgb(0xD2A04E), Gloss = 0.7f, Reflection = 0.6f });
        Add(new Node { LocalPosition = foot + new Vector3(0, 1.9f, 0) }).Add(new WorldText
        {
            Text = "매듭 Knot",
            Style = new(8, Bold: true),
            Color = Color.White,
            Background = Ink.WithAlpha(0.7f),
            Padding = new(8, 2),
            FacesCamera = true,
        });
    }

    private void Shadow(Vector3 center, Vector2 size, float pitch)
    {
        // 31.5 is the middle of pixels 0 to 63. The alpha is 0.3 within 17 of it and zero at the
        // outermost pixels, so the quad shows no hard edge.
        var soft = Picture.Generate(64, 64, (x, y) =>
            Ink.WithAlpha(0.3f * Ramp(31, 17, MathF.Abs(x - 31.5f)) * Ramp(31, 17, MathF.Abs(y - 31.5f))));
        // The quad lies in the same plane as the floor or wall under it, hence the depth offset.
        var material = new Material { Texture = new Texture(soft), Lit = false, Blend = Blend.Multiply, DepthOffset = 1 };
        Add(new Node { LocalPosition = center, LocalEulerAngles = new(pitch, 0, 0), LocalScale = new(size, 1) })
            .Add(new MeshRenderer(Primitives.Quad, material));
    }

    private void Show(MeshBuilder shape, Material material) => Add(new Node()).Add(new MeshRenderer(shape.Build(), material));

    private Node Add(Node node) => host.App.Scenes.Add(node);
}
