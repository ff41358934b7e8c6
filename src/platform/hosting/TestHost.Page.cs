using System.Text.Json;

namespace Velm.Platform.Hosting;

public partial class TestHost
{
    /// <summary>Plays the hosting page: makes a call, which arrives with the next frame.</summary>
    public void CallFromPage(string name, object? argument) =>
        App.Post(() => App.Get<PageBridge>().Receive(JsonSerializer.Serialize(new { call = name, arg = argument })));

    /// <summary>Plays the hosting page: the list fills with the lines that the application sends from now on.</summary>
    public List<string> ListenAsPage()
    {
        var lines = new List<string>();
        App.Get<PageBridge>().Sent += lines.Add;
        return lines;
    }
}
