/*
 * Builds the card and captures its widgets through As, hands them to a RoomDetailPopup, and wraps
 * the card in a modal that carries the popup. Texts left empty here are filled by the popup's
 * DataSet, while labels with a key need nothing from it. Keywords and visitors start without rows,
 * since the popup's pools make them with the factories given here.
 */
namespace Velm.Gallery.Details;

/// <summary>The room's details, laid out like the wall text at the entrance of an exhibition.</summary>
public static class RoomDetailTemplate
{
    private const float Width = 900, OwnerPictureSize = 72;

    public static RoomDetailPopup Create()
    {
        // The globe is only the starting glyph; DataSet picks the globe or the lock for the room.
        var card = Ui.Column(Theme.Panel, Theme.Gap,
            Ui.Row(Theme.Tight,
                Ui.Icon(Icons.Globe, Theme.SmallIconSize, Tone.Accent).As(out var openness),
                Ui.Label("key_1751", Theme.Eyebrow).Growing(),
                Ui.IconButton(Icons.Close).Named("Close").As(out var close)),
            Ui.Scroll(Ui.Column(Theme.Space,
                Ui.Text("", Theme.Title).As(out var title),
                Ui.Text().As(out var description),
                Ui.Row(Theme.Well, Theme.Gap,
                    UserDataTemplate.Create(OwnerPictureSize).Growing().As(out var owner), Ui.Label("key_1752", Theme.Caption)),
                Ui.Row(Theme.Space, Ui.Label("key_1753", Theme.Caption), new Wrap { Gap = Theme.Tight }.As(out var keyWords)),
                Ui.Divider(),
                Ui.Row(Theme.Gap,
                    Ui.Label("key_1755", Theme.Strong), Ui.Text("", Theme.Strong with { Tone = Tone.Accent }).As(out var count)),
                Ui.Grid(2, Theme.Gap).As(out var visitors))));

        var popup = new RoomDetailPopup
        {
            titleText = title, contensText = description, publicStatusIcon = openness, ownerUserData = owner,
            KeyWords = new(keyWords.Rect, KeyWord), remoteUserCntText = count,
            Visitors = new(visitors.Rect, () => UserDataTemplate.Create()),
        };
        // The popup has to exist before the modal, which takes its CloseOn as the way to close.
        return Ui.Modal(card.Sized(width: Width), close, popup.CloseOn).Named(nameof(RoomDetailPopup)).Rect.Add(popup);
    }

    /// <summary>
    /// Makes one rounded chip for the KeyWords pool, with an empty text that the item's DataSet
    /// fills.
    /// </summary>
    private static RoomDetailKeyWordItem KeyWord() =>
        Ui.Row(Theme.Well with { Radius = Corners.Round, Padding = (Theme.Space, Theme.Tight) }, 0,
                Ui.Text("", Theme.Caption with { Tone = Tone.Ink }).As(out var word))
            .Rect.Add(new RoomDetailKeyWordItem { contensText = word });
}
