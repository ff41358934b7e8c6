namespace Velm.Gallery.Avatar;

/// <summary>The colours of real hair and skin, from which a look is drawn by lot for a guest and in the editor.</summary>
public static class NaturalColors
{
    public static readonly IReadOnlyList<string> Hair =
        ["#2A2422", "#4F3426", "#86553A", "#B5622F", "#DDB56E", "#C9C5C2", "#DE8FA4", "#5C62B0"];

    public static readonly IReadOnlyList<string> Skin =
        ["#FFEBDD", "#FBDCC4", "#F3C9A8", "#E4B08A", "#CE9468", "#AE7550", "#8A5A3C", "#66422E"];

    /// <summary>Puts them in place of the model's own fanciful palettes.</summary>
    public static void GiveTo(PlayerChaChange model) => (model.hairColorHashList, model.skinColorHashList) = (Hair, Skin);
}
