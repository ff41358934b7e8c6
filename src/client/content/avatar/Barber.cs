namespace Velm.Content.Avatar;

/// <summary>
/// The forms that hair styles are made of. Places on the head are (bearing, elevation); see <see cref="Head"/>.
/// </summary>
internal sealed class Barber
{
    private const float CapThickness = 0.03f, PuffHeight = 0.068f, LockClearance = 0.008f;

    /// <summary>From the forehead to the nape.</summary>
    private static readonly Vector2[] Hairline =
        [.. new[] { 40, 38, 32, 18, -8, 0, -24, -38, -43, -45 }.Select((elevation, step) => new Vector2(step * 20, elevation))];

    /// <summary>The (radius, height) profile of a tuft.</summary>
    private static readonly Vector2[] Dome = [new(0.9f, -0.35f), new(1, 0.25f), new(0.66f, 0.8f), new(0, 1)];

    private readonly Sculptor sculptor;
    private readonly MeshBuilder mesh;
    private int strands;

    public Barber(Sculptor sculptor)
    {
        this.sculptor = sculptor;
        mesh = sculptor.On(Bone.Head);
        mesh.Tint = (_, normal) => Color.White.Shade(0.9f + 0.14f * normal.Y);
    }

    /// <summary>Short hair all over the scalp.</summary>
    public Barber Cap()
    {
        // With any fewer facets, the head would show through.
        var (columns, rows) = (Math.Max(10, sculptor.Facets(18)), Math.Max(3, sculptor.Facets(6)));
        mesh.Painted(Color.White.Shade(0.94f)).Surface(columns, rows, (u, v) =>
        {
            var bearing = u * 360 - 180;
            var hairline = Sculptor.Along(Hairline, MathF.Abs(bearing) / 180).Y;
            var elevation = float.Lerp(hairline, 90, MathF.Pow(v, 1.35f));
            return Head.At(bearing, elevation, float.Lerp(-0.004f, CapThickness, MathF.Min(v * rows, 1)));
        });
        return this;
    }

    /// <summary>A leaf of hair that lies on the head, curving from its root past a point to its tip.</summary>
    public Barber Lock(Vector2 root, Vector2 past, Vector2 tip, float width, float height = 0.046f)
    {
        Vector3 from = Head.Direction(tip.X, tip.Y), bend = Head.Direction(past.X, past.Y), to = Head.Direction(root.X, root.Y);
        NextStrand().Surface(sculptor.Facets(4), sculptor.Facets(6), (u, v) =>
        {
            var way = MathF.Pow(v, 1.4f);
            Vector3 lower = Vector3.Lerp(from, bend, way), upper = Vector3.Lerp(bend, to, way);
            var middle = Vector3.Normalize(Vector3.Lerp(lower, upper, way));
            var right = Vector3.Normalize(Vector3.Cross(middle, upper - lower));
            var fullness = MathF.Pow(float.SinPi(way * 0.9f), 0.6f);
            var across = middle - right * float.CosPi(u) * width / 2 * fullness / Head.Radius;
            return Head.At(across, LockClearance + height * float.SinPi(u) * MathF.Pow(fullness, 0.6f));
        });
        return this;
    }

    /// <summary>Locks from the crown to the nape. A visitor sees the back of their own head more than anything else.</summary>
    public Barber Nape() => Lock(new(150, 78), new(122, 20), new(136, -40), 0.18f, 0.038f)
        .Lock(new(210, 78), new(238, 20), new(224, -40), 0.18f, 0.038f)
        .Lock(new(180, 78), new(180, 14), new(176, -54), 0.19f, 0.042f);

    /// <summary>A round tuft, half sunk into the cap.</summary>
    public Barber Puff(float bearing, float elevation, float radius)
    {
        NextStrand();
        var outward = Head.Direction(bearing, elevation);
        var size = new Vector3(radius, PuffHeight, radius);
        using var place = mesh.At(Head.At(outward, 0), Quaternion.FromTo(Vector3.Up, outward), size);
        mesh.Surface(Math.Max(5, sculptor.Facets(8)), sculptor.Facets(Dome.Length - 1), (u, v) =>
        {
            var ring = Sculptor.Along(Dome, v);
            return new(float.SinPi(2 * u) * ring.X, ring.Y, -float.CosPi(2 * u) * ring.X);
        });
        return this;
    }

    /// <summary>
    /// Hair that hangs round the sides and back: (radius, height) points from the middle of the head, inside first.
    /// </summary>
    public Barber Curtain(float ripple, params Vector2[] profile)
    {
        const float opening = 54, tuck = 0.8f;
        const int folds = 16;
        mesh.Painted(Color.White).Surface(sculptor.Facets(folds), sculptor.AtLeast(profile.Length - 1), (u, v) =>
        {
            var (ring, fromEnd) = (Sculptor.Along(profile, v), MathF.Min(u, 1 - u) * folds);
            var bearing = float.Lerp(opening, 360 - opening, 0.5f + (u - 0.5f) * MathF.Min(1 + fromEnd * 0.1f, 1.1f));
            var wave = ripple * float.CosPi(u * folds) * (1 - v);
            var radius = (ring.X + wave) * float.Lerp(tuck, 1, MathF.Min(fromEnd, 1));
            return Head.Center + Head.Direction(bearing, 0) * new Vector3(1.06f, 0, 1) * radius + Vector3.Up * (ring.Y - wave);
        });
        return this;
    }

    /// <summary>A gathered tail along (height, distance behind) points, swinging aside so that it shows from the front.</summary>
    public Barber Tail(float radius, params Vector2[] path)
    {
        const float swing = 0.23f;
        var steps = sculptor.Facets(path.Length);
        var points = Enumerable.Range(0, steps + 1).Select(step => (float)step / steps).Select(way =>
            Head.Center + new Vector3(swing * way * way, Sculptor.Along(path, way).X, -Sculptor.Along(path, way).Y));
        NextStrand().Tube([.. points], way => radius * MathF.Pow(float.SinPi(0.08f + 0.92f * way), 0.8f), sculptor.Facets(8));
        return this;
    }

    // Neighbouring strands differ a little, which keeps them apart in flat light.
    private MeshBuilder NextStrand() => mesh.Painted(Color.White.Shade(strands++ % 2 == 0 ? 1.06f : 0.98f));
}
