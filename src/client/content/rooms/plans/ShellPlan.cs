using Velm.Content.Rooms.Building;

namespace Velm.Content.Rooms.Plans;

/// <summary>The design of one kind of room: its light map, colliders and mini-map are all made from this.</summary>
public abstract class ShellPlan
{
    /// <summary>The two sides of a symmetrical building.</summary>
    protected static readonly IReadOnlyList<int> Sides = [-1, 1];

    public abstract int LandType { get; }
    public abstract string Name { get; }

    /// <summary>The height of each floor, from the ground up.</summary>
    public virtual IReadOnlyList<float> Storeys => [0];

    public abstract Structure Draw();

    /// <summary>Does the slow work for what the room holds besides its fabric (zones, portals) and gives its template.</summary>
    public virtual Func<Node> PrepareFittings() => () => new("Fittings");
}
