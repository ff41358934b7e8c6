/*
 * Plugs the sky into RoomChoice, which writes the field, sends the request and reverts on refusal.
 */
namespace Velm.Gallery.Room;

/// <summary>The owner's choice of sky.</summary>
public sealed class SkyChoice : RoomChoice
{
    protected override ref int FieldOf(RoomInfoData room) => ref room.sky_type_int;

    protected override RoomRequest RequestFor(int roomId, int choice) =>
        new() { requestStatus = RoomRequest.ChangeSky, id = roomId, sky_type_int = choice };

    /// <summary>
    /// With no builder on show, only the record goes back.
    /// </summary>
    protected override void Restore(int choice) => ProceduralGalleryBuilder.Find()?.SkyBoxSet(choice);
}
