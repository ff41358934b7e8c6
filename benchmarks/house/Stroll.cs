using Velm.Presence.Connection;

namespace Velm.Benchmarks.House;

/// <summary>A round that a visitor walks again and again, clear of the hall's screens, benches and plinths.</summary>
internal sealed class Stroll
{
    private const float MetresPerSecond = 2.4f, ForecourtShare = 0.6f;

    private readonly Vector2 centre, radii;
    private readonly float direction;
    private float angle;

    public Stroll(Random random)
    {
        // Between the entrance and the title screens, or down the nave beyond them.
        (centre, radii) = random.NextSingle() < ForecourtShare
            ? (new Vector2(-6, 0), new Vector2(Between(1.5f, 3.2f), Between(1.5f, 5)))
            : (new Vector2(8, 0), new Vector2(Between(6.5f, 9), Between(1.2f, 2.4f)));
        (direction, angle) = (random.Next(2) * 2 - 1, Between(0, MathF.Tau));

        float Between(float least, float most) => float.Lerp(least, most, random.NextSingle());
    }

    /// <summary>Walks on and gives the new pose.</summary>
    public UserMove Advance(float seconds)
    {
        angle += direction * MetresPerSecond * seconds / Tangent().Length();
        var (place, heading) = (centre + radii * new Vector2(MathF.Cos(angle), MathF.Sin(angle)), direction * Tangent());
        return new(0, new(place.X, 0, place.Y), new(0, float.RadiansToDegrees(MathF.Atan2(heading.X, heading.Y)), 0));
    }

    private Vector2 Tangent() => radii * new Vector2(-MathF.Sin(angle), MathF.Cos(angle));
}
