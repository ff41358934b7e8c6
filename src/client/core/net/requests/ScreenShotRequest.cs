namespace Velm.Core.Net.Requests;

/// <summary>Uploads a picture of a room.</summary>
public sealed class ScreenShotRequest : BaseRequest
{
    /// <summary>What the picture is for. The names are sent.</summary>
    public enum saveTypeEnum { screenshot, thumbnail }

    public const int Upload = 0;

    public int uid;

    /// <summary>The room's id.</summary>
    public int rid;

    public saveTypeEnum saveType;

    /// <summary>The encoded picture.</summary>
    public byte[] bytes = [];

    protected override void SetUp()
    {
        Post(requestStatus == Upload ? "room/image" : "");
        if (requestStatus != Upload) return;
        form.Add(("type", saveType), ("uid", uid), ("room_id", rid));
        form.AddFile("file", bytes);
    }

    protected override BaseRespons? Parse(string? text) => GetData<ScreenShotInfoData>(text);

    protected override bool IsComplete(BaseRespons record) => record is ScreenShotInfoData { url: not "" };
}
