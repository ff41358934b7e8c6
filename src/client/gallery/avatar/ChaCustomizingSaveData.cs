namespace Velm.Gallery.Avatar;

/// <summary>One look of an avatar. The colours are HTML codes; an empty one means the default.</summary>
public sealed record ChaCustomizingSaveData(
    int hairIndex = 0, int maskIndex = 0, int dressIndex = 0, string hairColorCode = "", string skinColorCode = "")
{
    /// <summary>Saved with the look, though no piece of the model depends on it.</summary>
    public int skinIndex { get; init; } = 1;

    /// <summary>The look stored in an account.</summary>
    public static ChaCustomizingSaveData Of(UserData user) =>
        new(user.hairIndex, user.maskIndex, user.dressIndex, user.hair_color, user.skin_color);

    /// <summary>Makes this the look of an account's record.</summary>
    public void WriteTo(UserData user)
    {
        (user.hairIndex, user.maskIndex, user.dressIndex, user.skinIndex) = (hairIndex, maskIndex, dressIndex, skinIndex);
        (user.hair_color, user.skin_color) = (hairColorCode, skinColorCode);
    }
}
