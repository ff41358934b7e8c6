using Velm.Gallery.Layout;
using Velm.Gallery.Room;
using Velm.Presence.Connection;

namespace Velm.Gallery.Artworks;

// Another device of the owner's may have saved since this one read the layout. Only this one's own changes are written.
public sealed partial class ArtworkManager
{
    /// <summary>
    /// Saves what this device changed into the layout as it is stored now, which others may have saved since: their works and
    /// walls stay. Only once the server has it are the visitors told and the reset point moved.
    /// </summary>
    /// <returns>The save, or none when it failed, which a toast has said.</returns>
    public Task<LayoutSaved?> PatchRoomJson()
    {
        // The edits as they are now; on the manager's own sequence, so that leaving the builder right after does not lose them.
        var (edits, known) = GetEdits();
        var saved = new TaskCompletionSource<LayoutSaved?>();
        Run(async () => saved.SetResult(await Save(edits, known)));
        return saved.Task;
    }

    /// <summary>How far a stored work lies from one that this device knew, if it could be that one changed elsewhere.</summary>
    private static float? Apart(ArtworkData stored, ArtworkData known)
    {
        const float samePlace = 0.01f;
        if ((stored.object_type_id, stored.artwork_pk, stored.url) != (known.object_type_id, known.artwork_pk, known.url))
        {
            return null;
        }

        // Texts all come from one item of the library: their words or their place tell them apart.
        var distance = Vector3.Distance(stored.position, known.position);
        return known.Type != ArtWorkObjectTypeEnum.Text || stored.text == known.text || distance < samePlace ? distance : null;
    }

    /// <summary>What became of each known work and which are new here; and what each item will stand for once saved.</summary>
    private (LayoutEdits<ArtworkData> Edits, List<(ArtworkInfo Item, int Use, KnownWork Work)> Known) GetEdits()
    {
        var now = knownWorks.ToDictionary(work => work, _ => (ArtworkData?)null);
        var (added, known) = (new List<ArtworkData>(), new List<(ArtworkInfo, int, KnownWork)>());
        foreach (var item in GetAllArtworks())
        {
            var (placed, origin) = (item.Placed, item.Origin);

            // An item brought back by an undo after its work was saved away is new again, as is a second one for a work.
            if (origin is null || !now.TryGetValue(origin, out var taken) || taken is not null)
            {
                added.Add(placed);
                origin = new(placed, placed);
            }
            else if (origin.IsChangedIn(placed))
            {
                now[origin] = placed;
                origin = new(placed, placed);
            }
            else
            {
                now[origin] = origin.Stored;
            }

            known.Add((item, item.Use, origin));
        }

        return (new([.. knownWorks.Select(work => (work.Stored, now[work]))], added), known);
    }

    private async Task<LayoutSaved?> Save(LayoutEdits<ArtworkData> edits, List<(ArtworkInfo Item, int Use, KnownWork Work)> known)
    {
        if (ServerDataManager.Instance.currentRoomInfo is not { } room) return null;
        if (await StoredLayout.Read(room) is not { } stored) return null;

        var (artworks, changedElsewhere) = LayoutMerge.Apply(stored.artworks, edits, Apart);
        var layout = new RoomData
        {
            artworks = artworks,
            lands = ProceduralGalleryBuilder.Find()?.GetLandInfos() ?? stored.lands,
            walls = stored.walls,
        };
        var json = Json.Write(layout);
        var request = new RoomRequest { requestStatus = RoomRequest.SaveLayout, id = room.id, data_json = json };
        if (!await request.SubmitOrWarn()) return null;

        var checkpoint = _resetCheckpoint ?? room;
        (room.data_json, room.roomData) = (checkpoint.data_json, checkpoint.roomData) = (json, layout);
        knownWorks.Clear();
        foreach (var (item, use, work) in known)
        {
            knownWorks.Add(work);
            if (item.Use == use) item.Origin = work;
        }

        if (ServerDataManager.Instance.currentRoomInfo?.id == room.id) WebSocketManager.Instance.SendUpdateArtworks();
        return new(changedElsewhere);
    }
}
