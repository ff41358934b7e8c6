/*
 * Writes a user's nickname and picture address into the two widgets; a null user is accepted and
 * passes null to both.
 */
namespace Velm.Gallery.Details;

/// <summary>A person's picture and nickname.</summary>
public sealed class UserDataItem : Widget
{
    public required Image userIcon { get; init; }
    public required Text nicknameText { get; init; }

    public void DataSet(UserData? user)
    {
        nicknameText.Value = user?.nickname;
        userIcon.SetImage(user?.profile_url);
    }
}
