using System.Globalization;

namespace Velm.Lobby.Other;

public sealed partial class OtherTabController
{
    /// <summary>Why a share link was refused.</summary>
    public const int WrongOwner = 1, PrivateSpace = 2;

    /// <summary>Enters the space of a link that ends in the owner's nickname and the room's id.</summary>
    public void GoShareVelmBtnClick()
    {
        if (roomShareLinkInput.Value.Trim().Split('/') is [_, .., var owner, var last]
            && int.TryParse(last, CultureInfo.InvariantCulture, out var roomId))
        {
            Data.GoShareVelmOn(roomId, owner.Replace("%20", " "));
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
