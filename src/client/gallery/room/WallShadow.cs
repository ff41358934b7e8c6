using Velm.Content.Rooms.Plans;
using Velm.Gallery.Artworks.Looks;

namespace Velm.Gallery.Room;

/// <summary>The shade on the floor round a drawn wall. It undoes the wall's scale, so that its spread is in metres.</summary>
public sealed class WallShadow() : MeshRenderer(null, Halo.NewMaterial())
{
    private const float Lift = 0.014f;

    private static readonly HaloRing[] Shade =
        [new(0, Color.Black.WithAlpha(0.46f)), new(0.45f, Color.Black.WithAlpha(0.22f)), new(1.8f, Color.Clear)];

    public void Fit(Vector3 wallScale)
    {
        var metres = Vector3.Abs(wallScale * OpenFloor.WallScale);
        Mesh?.Dispose();
        Mesh = null;
        if (metres.X * metres.Y * metres.Z == 0) return;

        (Node.LocalPosition, Node.LocalScale) = (Vector3.Up * (Lift / metres.Y - 0.5f), Vector3.One / metres);
        Mesh = new MeshBuilder().Around(new(metres.X, metres.Z), Shade).Build("wall shadow");
    }

    protected override void OnDestroy() => Mesh?.Dispose();
}
