using System.Globalization;

namespace Velm.Lobby.Other;

public sealed partial class OtherTabController
{
    /// <summary>Why a share link was refused.</summary>
    public const int WrongOwner = 1, PrivateSpace = 2;

    /// <summary>
    /// Enters the space of a link that ends in the owner's nickname and the room's id. The link may be written out or
    /// escaped, as a browser's address bar and the service's own cards give it; a nickname holds no "/" or "%".
    /// </summary>
    public void GoShareVelmBtnClick()
    {
        if (Uri.UnescapeDataString(roomShareLinkInput.Value.Trim()).Split('/') is [_, .., var owner, var last]
            && int.TryParse(last, CultureInfo.InvariantCulture, out var roomId))
        {
            Data.GoShareVelmOn(roomId, owner);
        }
        else
        {
            GoShareVelmFailOn();
        }
    }

    public void GoShareVelmFailOn() => PopupManager.Instance.Tell(Texts.GetStrData("key_112"));

    public void GoShareFailTextOnOff(int num)
    {
        if (num is WrongOwner or PrivateSpace) GoShareVelmFailOn();
    }
}
