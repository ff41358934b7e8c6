namespace Velm.Core.Net.Records;

/// <summary>An account and the look of its avatar.</summary>
public sealed class UserData : BaseRespons
{
    public int user_id;
    public string nickname = "", email = "", phone = "";

    /// <summary>The balance in the application's own currency.</summary>
    public int cash;

    public int subscribe, is_tutorial, is_admin;
    public int max_inventory;
    public int hairIndex, maskIndex, dressIndex, skinIndex;
    public string hair_color = "", skin_color = "";
    public string profile_url = "";

    /// <summary>Set by the client.</summary>
    public bool is_guest;
}

public sealed class UserInfoRespons : ResultRespons<UserData>;

public sealed class UserInfoResponsList : ResultRespons<List<UserData>>;

/// <summary>The identity that the guest-id service hands out.</summary>
public sealed class GuestUserData : BaseRespons
{
    public int uid;
    public string nickname = "";
}

/// <summary>How many items an inventory may hold.</summary>
public sealed class InventoryCntData : BaseRespons
{
    public int max_inventory;
}

public sealed class InventoryCntDataRespons : ResultRespons<InventoryCntData>;

/// <summary>The summary of the user's own space.</summary>
public sealed class UserVelmRoomData
{
    public UserVelmRoomDetailData detail = new();

    /// <summary>One of <see cref="OpenTypes"/>.</summary>
    public string open_type = "";

    public string start_at = "", end_at = "";
}

public sealed class UserVelmRoomDetailData
{
    public string title = "", content = "";
}

public sealed class UserVelmRoomDataRespons : ResultRespons<UserVelmRoomData>
{
    public string status = "";
}

/// <summary>What a user has put into the gesture slots.</summary>
public sealed class GestureData : BaseRespons
{
    public int status, uid;
    public string[] data = [];
}
