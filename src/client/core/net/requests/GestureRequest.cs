namespace Velm.Core.Net.Requests;

/// <summary>A user's gesture slots.</summary>
public sealed class GestureRequest : BaseRequest
{
    public const int Load = 0, Save = 1;

    public int uid;

    /// <summary>The setting of the slots, as it is stored.</summary>
    public string userSaveData = "";

    protected override void SetUp()
    {
        if (requestStatus == Load) Get($"user/emoji/{uid}");
        if (requestStatus == Save) Post("user/emoji/", ("uid", uid), ("setting", userSaveData));
    }

    protected override BaseRespons? Parse(string? text) => GetData<GestureData>(text);
}
