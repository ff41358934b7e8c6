/*
 * Fills the library's tabs from one request for the room's items. Load stops a run still under
 * way, puts the containers into their loading state, then gives each its own share of the reply,
 * or the failure note if no reply came. The containers must be registered before OnStart makes the
 * first load; a container's retry link calls Load again.
 */
using Velm.Gallery.Layout;

namespace Velm.Builder.Sidebar;

/// <summary>Fetches what the room's owner has uploaded, and sorts it into the library's tabs.</summary>
public sealed class ArtworksLoader : Component
{
    private Sequence? loading;

    public Dictionary<SubTabEnum, ContentsContainer> Containers { get; } = [];

    public void Load()
    {
        loading?.Stop();
        loading = Run(async () =>
        {
            foreach (var container in Containers.Values) container.ShowLoading();
            var roomId = ServerDataManager.Instance.currentRoomInfo?.id ?? 0;
            var request = new ArtWorkRequest { requestStatus = ArtWorkRequest.RoomItems, roomId = roomId };
            var reply = await request.Send<ArtWorkRespons>();
            // TabOf gives null for a kind that cannot be placed, so such items fall into a group
            // that no container asks for. A tab without items gets an empty group from the lookup,
            // not an error.
            var artworkInfos = reply?.result.ToLookup(item => ContentsSidebar.TabOf((ArtWorkObjectTypeEnum)item.object_type_id));
            foreach (var (tab, container) in Containers)
            {
                if (artworkInfos is null) container.ShowFailure();
                else container.AddContents(artworkInfos[tab], notUploadTextSetOn: tab != SubTabEnum.Text);
            }
        });
    }

    protected override void OnStart() => Load();
}
