/*
 * Shows one exhibition at a time. The popup starts blank through OnCreate; DataSet then stores a
 * record and fills the widgets from it. Entering and sharing both work from that stored record, so
 * DataSet has to come before either.
 */
using Velm.Lobby.Data;
using Velm.Lobby.Frame;
using Velm.Lobby.Lists;

namespace Velm.Lobby.Exhibitions;

/// <summary>An exhibition's picture and full description, with the ways to enter it and to share it.</summary>
public sealed class CuratorialDetailPopup : SearchBase
{
    private const string Status = "Open Run";

    public required CardPicture mainImage { get; init; }
    public required Text titleText { get; init; }
    public required Text subTitleText { get; init; }
    public required Text publickStatusText { get; init; }
    public required Text discriptionText { get; init; }
    public required ScrollView scroll { get; init; }

    public CuratorialData data { get; private set; } = new();

    /// <summary>The room's address is "/velm/OWNER/ROOM".</summary>
    private string? OwnerName => data.room_url.Split('/').ElementAtOrDefault(2);

    public void Init()
    {
        mainImage.Show("");
        titleText.Value = subTitleText.Value = publickStatusText.Value = discriptionText.Value = "";
    }

    public void DataSet(CuratorialData data)
    {
        this.data = data;
        mainImage.Show(data.image_file);
        (titleText.Value, subTitleText.Value) = (data.title, OwnerName);
        (publickStatusText.Value, discriptionText.Value) = (Status, data.unity_content);
        // Otherwise a popup used again would open at the place to which the previous description
        // had been scrolled.
        scroll.Offset = Vector2.Zero;
    }

    public void GoVelmClickOn() => Data.GoVelmOn(data.room_id);

    public void ShareBtnClick()
    {
        // Splitting "/velm/OWNER/ROOM" at the slashes gives "", "velm", "OWNER" and "ROOM", hence
        // index 2 for the owner. An address with fewer parts gives null, and without an owner no
        // link can be written.
        if (OwnerName is { } owner) ShareManager.Instance.Share(User?.nickname ?? "", owner, titleText.Value, data.room_id);
        else PopupManager.Instance.FailureToast();
    }

    protected override void OnCreate() => Init();
}
