using Velm.Builder.Placement;

namespace Velm.Builder.Sidebar;

/// <summary>Makes a click on a cell of the library hand its item to the placer.</summary>
public sealed class ArtworkContentButtonAction(ArtworkPlacer placer) : Component
{
    protected override void OnCreate() => Node.Get<Button>()!.Clicked += () => placer.CreateSelected(Node.Get<Content>()!.Data);
}
