using System.Text.Json.Nodes;
using Velm.Lobby.Inventory;
using Velm.Lobby.Other;
using Velm.Lobby.Search;

namespace Velm.Tests.Faults;

public sealed class HostileTextTests : IDisposable
{
    /// <summary>What could be taken for markup, a format, a query, a form's separators or an escape.</summary>
    public const string Tricks = "<b>{0}%s'\";--&a=1+\\n😀";

    /// <summary>100 kB, with no place to break a line in one half and nothing but breaks in the other.</summary>
    public static readonly string Flood = Tricks + "\u202e\0../" + new string('벨', 20_000) + new string('\n', 40_000);

    /// <summary>The fields without which there would be no room to look at.</summary>
    private static readonly string[] Spared = ["load_type", "data_json"];

    private readonly World world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void What_is_typed_is_stored_as_it_stands()
    {
        var visitor = world.NewVisitor();
        foreach (var name in new[] { "space details", "comment", "signing" })
        {
            var errand = Errands.ByName[name];
            errand.Prepare(visitor, Tricks);
            errand.Press(visitor);
            visitor.Settle();
            Assert.True(errand.IsDone(visitor, Tricks), name);
        }
    }

    [Fact]
    public void A_flood_in_every_text_from_the_server_is_shown_as_it_stands_and_leaves_the_buttons_in_reach()
    {
        var visitor = world.NewVisitor();
        foreach (var path in new[] { "nodeApi/", "list", "/item/", "comment/", "notices" })
        {
            visitor.Network.Rewrite(path, reply => Flooded(JsonNode.Parse(reply))!.ToJsonString());
        }

        visitor.Data.LogOut();
        visitor.ReachSignIn().SignIn();
        visitor.WaitForScene(SceneNames.Lobby);
        Look(() => visitor.OpenTab<SearchTapController>());
        Look(() => visitor.OpenTab<InventoryTapController>());
        Look(() => visitor.OpenTab<OtherTabController>());
        Look(() => visitor.EnterRoom(Accounts.OwnerRoom));
        foreach (var panel in new[] { "Details", "Notices", "Guest book" })
        {
            Look(() => visitor.ClickNamed(panel));
            visitor.Press(Key.Escape);
        }

        Look(() => visitor.OpenDescription(visitor.Work()));
        Look(() => visitor.ClickNamed("Comments"));

        void Look(Action open)
        {
            open();
            visitor.Settle();
            visitor.Picture();
            Assert.True(visitor.Shows(Tricks));
        }
    }

    /// <summary>The same reply with shorter lists, and the flood for each text that is no address.</summary>
    private static JsonNode? Flooded(JsonNode? node) => node switch
    {
        JsonObject record => new JsonObject(record.Select(field =>
            KeyValuePair.Create(field.Key, Spared.Contains(field.Key) ? field.Value?.DeepClone() : Flooded(field.Value)))),
        JsonArray list => new JsonArray([.. list.Take(2).Select(Flooded)]),
        JsonValue value when value.TryGetValue<string>(out var text) && !text.StartsWith("http") =>
            text.StartsWith('{') ? Flooded(JsonNode.Parse(text))!.ToJsonString() : Flood,
        _ => node?.DeepClone(),
    };
}
