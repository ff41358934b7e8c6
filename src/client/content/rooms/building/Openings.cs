namespace Velm.Content.Rooms.Building;

/// <summary>A row of like openings in a wall: upright from the sill to the spring, then arched by the rise.</summary>
public sealed record Openings(float[] Centres, float Width, float Sill, float Spring, float Rise = 0)
{
    private int ArchFacets => Width > 4 ? 18 : 12;

    /// <summary>The top edge of one opening as (along, height), from one spring to the other.</summary>
    public Vector2[] Head(float centre, float margin = 0) =>
        Rise > 0
            ? Curves.Arc(new(centre, Spring), new(Width / 2 + margin, Rise + margin), 180, 0, ArchFacets)
            : [new(centre - Width / 2 - margin, Spring + margin), new(centre + Width / 2 + margin, Spring + margin)];

    /// <summary>Up one jamb, over the head and down the other.</summary>
    public Vector2[] Outline(float centre, float margin = 0)
    {
        var head = Head(centre, margin);
        return Sill < Spring ? [head[0] with { Y = Sill }, .. head, head[^1] with { Y = Sill }] : head;
    }

    /// <summary>The stretches of a wall that are left between the openings.</summary>
    public IEnumerable<WallLine> Piers(WallLine wall)
    {
        var from = wall.From;
        foreach (var centre in Centres)
        {
            yield return wall.Part(from, centre - Width / 2);
            from = centre + Width / 2;
        }

        yield return wall.Part(from, wall.To);
    }
}
