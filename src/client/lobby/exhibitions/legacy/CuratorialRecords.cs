namespace Velm.Lobby.Exhibitions.Legacy;

/// <summary>What an earlier card showed of an exhibition.</summary>
public sealed record CuratorialContent(string title = "", string image = "", string discription = "");

/// <summary>An earlier form of <see cref="CuratorialData"/>.</summary>
public sealed record CuratorialData2(
    int id = 0, int room_id = 0, string title = "", string start_at = "", string end_at = "", string image_file = "",
    string content = "")
{
    public string due_date { get; init; } = "";
}
