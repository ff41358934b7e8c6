namespace Velm.Service.Presence;

/// <summary>An avatar's pieces by index, and its two colours.</summary>
internal sealed record AvatarLook(
    byte Hair = 0, byte Mask = 0, byte Dress = 0, byte Skin = 0, string HairColor = "", string SkinColor = "");
