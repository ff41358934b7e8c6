/*
 * Builds the widget trees for an exhibition's card and its popup, and attaches to each the
 * component that fills it. The widgets are captured with As while the tree is being built, and
 * then handed to the component's required members. Both come back without any exhibition in them:
 * the caller supplies one through DataInit or DataSet.
 */
using Velm.Lobby.Frame;
using Velm.Lobby.Lists;

namespace Velm.Lobby.Exhibitions;

/// <summary>How an exhibition looks, as a card and in full.</summary>
internal static class ExhibitionTemplates
{
    public static CuratorialItem Card()
    {
        var card = Ui.Column(Theme.Gap,
            LobbyUi.Cover().As(out var picture),
            Ui.Column(2,
                Ui.Text(style: Theme.CardTitle).Lines(1).As(out var title),
                Ui.Text(style: Theme.Caption).Lines(2).As(out var text)));
        return card.Rect.Add(new CuratorialItem { mainImage = picture, titleText = title, discriptionText = text });
    }

    public static CuratorialDetailPopup Detail()
    {
        // Made ahead of the layer because both the layout and the component need the same picture.
        var picture = CardPicture.On(Ui.Picture()).WithAspect(LobbyUi.CoverAspect);
        var layer = LobbyUi.PicturePopup(picture, out var scroll,
            Ui.Column(Theme.Space,
                Ui.Column(Theme.Tight,
                    Ui.Text(style: Theme.Eyebrow).As(out var status),
                    Ui.Text(style: Theme.Title).As(out var title),
                    Ui.Text(style: Theme.Caption).As(out var host)),
                Ui.Text().As(out var text)),
            Ui.Row(Theme.Gap,
                Ui.SecondaryButton("key_1383", Icons.Share).Growing().As(out var share),
                Ui.PrimaryButton("key_1382", Icons.Doorway).Growing(2).As(out var enter)));
        var popup = layer.Add(new CuratorialDetailPopup
        {
            mainImage = picture,
            titleText = title,
            subTitleText = host,
            publickStatusText = status,
            discriptionText = text,
            scroll = scroll,
        });
        // Wired once for the popup's whole life: the handlers read its record at the moment of the
        // click, so a later DataSet needs no new wiring.
        share.Clicked += popup.ShareBtnClick;
        enter.Clicked += popup.GoVelmClickOn;
        return popup;
    }
}
