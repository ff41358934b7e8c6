using Velm.Gallery.Zones;

namespace Velm.Content.Rooms;

/// <summary>The unseen boxes of a room that notice an avatar. The camera and clicks pass through them.</summary>
public static class Volumes
{
    public static Node Trigger(string name, Bounds box, Component meaning, string tag = "", Layer? layer = null) =>
        new Node(name) { Tag = tag, Layer = layer ?? Layers.NotCheckCollider, LocalPosition = box.Center }
            .With(new BoxCollider { Size = box.Size, IsTrigger = true }, meaning);

    /// <summary>Areas for the owner's statistics, numbered from 1.</summary>
    public static Node Areas(params Bounds[] boxes) => new Node("Areas").With(new AreaInChecker())
        .WithChildren(boxes.Select((box, index) => Trigger($"Area {index + 1}", box, new SectorObj { index = index + 1 })));
}
