/*
 * Checks the colours that tabs take when chosen, which depend on the surface around them.
 * ShowChosen marks one tab of a group, and the tests read the label, icon and mark from the Tab
 * component through Of. The card surface gives the light palette and the glass panel the dark one.
 */
using Velm.Tests.Core;

namespace Velm.Tests.Content;

public sealed class TabTests : IDisposable
{
    private readonly OfflineClient client = new();

    public void Dispose() => client.Dispose();

    [Fact]
    public void The_chosen_tab_takes_the_accent_of_the_surface_it_lies_on_whenever_it_was_chosen()
    {
        Button[] onPaper = [Ui.Tab("key_1413"), Ui.Tab("key_1414")];
        Button[] onGlass = [Ui.PillTab("key_1950", Icons.Document), Ui.PillTab("key_1130", Icons.Chat)];
        // The glass tabs are chosen before they have a surface and the paper tabs after, so both
        // orders have to end in the right palette.
        onGlass.ShowChosen(0);
        var glass = Ui.Row(Theme.Panel, 0, onGlass.Select(tab => tab.Rect));
        client.App.Scenes.Add(Ui.Canvas(Ui.Column(Theme.Card, 0, Ui.TabStrip(onPaper)), glass).Rect);
        onPaper.ShowChosen(1);

        Assert.Equal([Palette.Light.Muted, Palette.Light.Accent], onPaper.Select(tab => Of(tab).Label.Color));
        Assert.Equal([Color.Clear, Palette.Light.Accent], onPaper.Select(tab => Of(tab).Mark!.Color));
        Assert.Equal([Color.White, Palette.Dark.Muted], onGlass.Select(tab => Of(tab).Icon!.Color));
        Assert.Equal([Palette.Dark.AccentFill, Color.Clear], onGlass.Select(tab => Of(tab).Mark!.Color));
    }

    [Fact]
    public void A_tab_follows_its_switch_and_a_header_keeps_its_colours_until_it_is_shown_as_a_tab()
    {
        var (switched, header) = (Ui.Tab("key_1390").With(new SMToggle()), Ui.Label("key_1451", Theme.Strong));
        var headers = new[] { Ui.Clickable(header).With(new Tab { Label = header }) };
        client.App.Scenes.Add(Ui.Canvas(switched, headers[0]).Rect);
        var toggle = switched.Node.Get<SMToggle>()!;

        toggle.toggleValue.Value = true;
        // Being a tab does not recolour the header yet; it keeps its ink colour until ShowChosen
        // is called on its group.
        Assert.Equal((Palette.Light.Accent, Palette.Light.Ink), (Of(switched).Label.Color, header.Color));
        // An index of -1 chooses none of the tabs, and it must also turn off the switch behind
        // this one.
        new[] { switched }.ShowChosen(-1);
        headers.ShowChosen(0);
        Assert.False(toggle.toggleValue.Value);
        Assert.Equal((Palette.Light.Muted, Palette.Light.Accent), (Of(switched).Label.Color, header.Color));
    }

    private static Tab Of(Button tab) => tab.Node.Get<Tab>()!;
}
