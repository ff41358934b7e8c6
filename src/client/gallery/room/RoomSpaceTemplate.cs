namespace Velm.Gallery.Room;

/// <summary>The empty space in which a room is built. Every scene that shows a room holds one.</summary>
public static class RoomSpaceTemplate
{
    private const float EdgeLength = 50;

    public static Node Create(bool isTutorial = false) => new Node(ProceduralGalleryBuilder.NodeName)
        .WithChildren(new Node("floors").As(out var floors), WallTemplate.CreateParent().As(out var walls))
        .With(new ProceduralGalleryBuilder
        {
            edgeLength = EdgeLength,
            _floors = floors,
            wallObjparant = walls,
            wallObjPrefab = WallTemplate.Create,
            IsTutorial = isTutorial,
        });
}
