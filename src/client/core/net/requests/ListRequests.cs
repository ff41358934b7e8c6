namespace Velm.Core.Net.Requests;

/// <summary>What a search for spaces looks in. The names are sent.</summary>
public enum ConditionEnum { detail, creator }

/// <summary>One page of the users' spaces, or of those that match a search.</summary>
public sealed class VelmListRequest : BaseRequest
{
    public const int List = 0;

    public int card_per_page = 20;
    public ConditionEnum conditionEnum;
    public string query = "";

    protected override bool GivesRecord => requestStatus == List;

    protected override void SetUp()
    {
        if (requestStatus != List) return;
        Get("room/list", ("page", page), ("card_per_page", card_per_page), ("condition", conditionEnum), ("is_expired", "false"));
        if (query != "") getValueDic.Add("query", query);
        SetgetValueStr();
    }

    protected override BaseRespons? Parse(string? text) => GetData<VelmListRespons>(text);
}

/// <summary>All exhibitions, by their opening day.</summary>
public sealed class CuratorialRequest : BaseRequest
{
    public const int List = 0;

    protected override void SetUp()
    {
        if (requestStatus == List) Get("exhibitions/exhibition-list", ("rank_type", "start_at"));
    }

    protected override BaseRespons? Parse(string? text) => GetData<CuratorialRespons>(text);
}

/// <summary>The exhibitions that the home tab advertises.</summary>
public sealed class AdvertisingRequest : BaseRequest
{
    public const int List = 0;

    protected override bool GivesRecord => requestStatus == List;

    protected override void SetUp()
    {
        if (requestStatus == List) Get("exhibitions/exhibition-list?status_id=4");
        else Post("");
    }

    protected override BaseRespons? Parse(string? text) => GetData<AdvertisingDataRespons>(text);
}
