/*
 * Shows one space on a card and opens that space on a click. Init has to come first, since it
 * stores the record from which GoUserVelmBtnClick later takes the room number.
 */
using System.Globalization;
using Velm.Lobby.Frame;
using Velm.Lobby.Lists;

namespace Velm.Lobby.Search;

/// <summary>The card of a user's space.</summary>
public sealed class SearchUserVelmItem : SearchBase
{
    public required Text userNameText { get; init; }
    public required Text titleText { get; init; }
    public required CardPicture mainImage { get; init; }
    public required CardPicture profileIcon { get; init; }

    public VelmData velmData { get; private set; } = new();

    public void Init(VelmData velmData)
    {
        this.velmData = velmData;
        // The replacement goes into the record as well as onto the label.
        velmData.detail.title = TitleOrUntitled(velmData.detail.title);
        (userNameText.Value, titleText.Value) = (velmData.userName, velmData.detail.title);
        mainImage.Show(velmData.image);
        profileIcon.Show(velmData.profileUrl);
    }

    public void GoUserVelmBtnClick()
    {
        // The room is the last piece of the address: "a/b/42" gives 42. If that piece is no
        // number, the click does nothing.
        if (int.TryParse(velmData.url.Split('/')[^1], CultureInfo.InvariantCulture, out var roomId)) Data.GoVelmOn(roomId);
    }
}
