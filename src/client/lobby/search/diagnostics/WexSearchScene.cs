/*
 * Puts the test page together: a title, a button that requests the list again, and a grid for the
 * placeholders. The page component receives the grid and the Card method, and fills the grid
 * itself when it starts.
 */
using Velm.Lobby.Frame;

namespace Velm.Lobby.Search.Diagnostics;

/// <summary>The scene of the space list's test page.</summary>
public static class WexSearchScene
{
    public const string Name = "WexSearch";

    private const int Placeholders = 6;

    public static Node Create()
    {
        var grid = Ui.Grid(2, Theme.Space);
        var page = new WexSearchController { objectCount = Placeholders, velmPickParent = grid, velmPickObject = Card };
        return Ui.Page(LobbyUi.Sheet(Theme.Margin,
            Ui.Text(Name, Theme.Title),
            Ui.SecondaryButton("Log the list again", Icons.Reset).OnClick(page.DataSet),
            grid)).With(page);
    }

    private static Rect Card()
    {
        var card = new WexVelmObject();
        var face = Ui.Column(Theme.Gap, LobbyUi.Cover(), Ui.Text("Space", Theme.CardTitle));
        // Attaches the component to the clickable rect, so that a click logs its number.
        return Ui.Clickable(face).OnClick(card.Test).With(card);
    }
}
