namespace Velm.Gallery.Details;

/// <summary>A round picture with a name beside it.</summary>
public static class UserDataTemplate
{
    public static UserDataItem Create(float size = 56) => Ui.Row(Theme.Gap,
            Ui.ProfilePicture(size).As(out var picture),
            Ui.Text("", Theme.Strong).Lines(1).As(out var name))
        .Rect.Add(new UserDataItem { userIcon = picture, nicknameText = name });
}
