/*
 * Sets up an avatar and a camera in a test host, photographs the avatar and joins the photographs
 * into a sheet. Shoot places the model and camera afresh on each call, so shots do not depend on
 * earlier framing, while the pose is whatever the animator has reached. Save lays the tiles out
 * row by row and writes a PNG.
 */
using Velm.Content.Avatar;
using Velm.Gallery.Avatar;
using Velm.Platform.Animation;

namespace Velm.Tests.Content.Avatar;

/// <summary>One avatar in front of a camera, for contact sheets.</summary>
internal sealed class Studio : TestHost
{
    private readonly Camera camera;

    public Studio()
    {
        Model = App.Scenes.Add(AvatarModel.Create());
        camera = App.Scenes.Add(new Node()).Add(new Camera { Background = Color.Rgb(0xE4E0DA), Lighting = Lighting.Studio });
    }

    public Node Model { get; }
    public PlayerChaChange Look => Model.Get<PlayerChaChange>()!;
    public Animator Animator => Model.Get<Animator>()!;

    /// <summary>A picture of the model between two heights; at a turn of 0 it faces the camera.</summary>
    public Picture Shoot(int width, int height, float turn, float bottom = -0.1f, float top = 2, float distance = 4)
    {
        var middle = Vector3.Up * (bottom + top) / 2;
        // The camera stands on the -Z side, so half a turn brings the face towards it.
        Model.LocalEulerAngles = new(0, 180 + turn, 0);
        camera.Node.Position = middle + new Vector3(0, 0.12f, -1) * distance;
        camera.Node.LookAt(middle);
        // The angle just spans the wanted heights: from -0.1 to 2 at distance 4, half the span is
        // 1.05, and 2 * atan(1.05 / 4) is about 29 degrees.
        camera.FieldOfView = 2 * float.RadiansToDegrees(MathF.Atan((top - bottom) / 2 / distance));
        // Drawn at twice the size and scaled down, which smooths the edges.
        ScreenSize = new Vector2(width, height) * 2;
        return Picture().Scaled(width, height);
    }

    public static void Save(string name, IReadOnlyList<Picture[]> rows)
    {
        // Each row needs at least one tile, and its tiles must share one size, since the first
        // sets the row's height and a tile's own width sets its place.
        var sheet = Platform.Rendering.Picture.Filled(
            rows.Max(row => row.Sum(tile => tile.Width)), rows.Sum(row => row[0].Height), Color.Rgb(0xE4E0DA));
        sheet.Draw(canvas =>
        {
            foreach (var row in rows)
            {
                foreach (var (column, tile) in row.Index())
                {
                    using var image = tile.ToImage();
                    canvas.DrawImage(image, column * tile.Width, 0, SkiaSharp.SKSamplingOptions.Default);
                }

                canvas.Translate(0, row[0].Height);
            }
        });
        File.WriteAllBytes(Repository.Screen(name), sheet.EncodePng());
    }
}
