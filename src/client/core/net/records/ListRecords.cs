namespace Velm.Core.Net.Records;

/// <summary>The card of a user's space.</summary>
public sealed class VelmData : BaseRespons
{
    public string url = "", image = "", userName = "", profileUrl = "";
    public VelmDetailData detail = new();
    public string start_at = "", end_at = "", due_date = "";
}

public sealed class VelmDetailData : BaseRespons
{
    public string title = "", content = "";
}

/// <summary>One page of spaces.</summary>
public sealed class VelmListRespons : ResultRespons<List<VelmData>>
{
    public int status, page, card_per_page;
}

/// <summary>What the exhibition list and the home tab's banners both tell of an exhibition.</summary>
public abstract class ExhibitionData : BaseRespons
{
    public int room_id, current_visitor_num;
    public string room_url = "", image_file = "";
    public string title = "", content = "", unity_content = "";
    public string start_at = "", end_at = "";
}

/// <summary>An exhibition of the list.</summary>
public sealed class CuratorialData() : ExhibitionData
{
    public int is_delete;

    public CuratorialData(int id, int room_id, string title, string start_at, string end_at, string image_file, string content)
        : this()
    {
        (this.id, this.room_id) = (id, room_id);
        (this.start_at, this.end_at) = (start_at, end_at);
        (this.title, this.content, this.image_file) = (title, content, image_file);
    }
}

public sealed class CuratorialRespons : ResultRespons<List<CuratorialData>>;

/// <summary>An advertised exhibition.</summary>
public sealed class AdvertisingData : ExhibitionData
{
    public bool is_delete;
    public int status_id;
    public string external_link = "";
}

public sealed class AdvertisingDataRespons : ResultRespons<List<AdvertisingData>>;
