using System.Net;
using System.Text;
using System.Text.Json.Nodes;

namespace Velm.Service.Tests.Support;

/// <summary>A reply. Reading its JSON asserts that it was accepted; <see cref="Refusal"/> asserts that it was not.</summary>
public sealed record Answer(HttpStatusCode Status, byte[] Bytes)
{
    public string Text => Encoding.UTF8.GetString(Bytes);

    public JsonNode Json
    {
        get
        {
            Assert.True(Status == HttpStatusCode.OK, $"{Status}: {Text}");
            return JsonNode.Parse(Text)!;
        }
    }

    public JsonNode Result => Json["result"]!;

    public List<JsonNode> Rows => Result.Rows();

    public void Accepted() => Assert.True(Json.Flag("success"));

    public JsonNode Refusal(HttpStatusCode expected)
    {
        Assert.Equal(expected, Status);
        return JsonNode.Parse(Text)!;
    }
}

/// <summary>Typed reading of a JSON object's members, which fails on a missing or wrongly typed one.</summary>
public static class JsonReading
{
    public static string Text(this JsonNode node, string key) => node[key]!.GetValue<string>();

    public static int Number(this JsonNode node, string key) => node[key]!.GetValue<int>();

    public static bool Flag(this JsonNode node, string key) => node[key]!.GetValue<bool>();

    public static List<JsonNode> Rows(this JsonNode node) => [.. node.AsArray().Select(row => row!)];
}
