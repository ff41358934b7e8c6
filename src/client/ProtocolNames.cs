using System.Diagnostics.CodeAnalysis;

// In these classes the protocol gives two members names that differ only in case: an operation and the field it sets
// (GoVelmOn and goVelmOn), or a nested type and the field that holds one (ArrowEnum and arrowEnum). Both keep the
// protocol's names, which nothing but C# reads.

[assembly: SuppressMessage("Naming", "CA1708", Justification = "The protocol's names.", Scope = "type",
    Target = "~T:Velm.Builder.Editors.Arrow")]
[assembly: SuppressMessage("Naming", "CA1708", Justification = "The protocol's names.", Scope = "type",
    Target = "~T:Velm.Core.Net.BaseRequest")]
[assembly: SuppressMessage("Naming", "CA1708", Justification = "The protocol's names.", Scope = "type",
    Target = "~T:Velm.Gallery.Artworks.ArtworkManager")]
[assembly: SuppressMessage("Naming", "CA1708", Justification = "The protocol's names.", Scope = "type",
    Target = "~T:Velm.Gallery.Avatar.PlayerChaChange")]
[assembly: SuppressMessage("Naming", "CA1708", Justification = "The protocol's names.", Scope = "type",
    Target = "~T:Velm.Gallery.Description.ModelRenderManager")]
[assembly: SuppressMessage("Naming", "CA1708", Justification = "The protocol's names.", Scope = "type",
    Target = "~T:Velm.Gallery.Guide.TutorialItem")]
[assembly: SuppressMessage("Naming", "CA1708", Justification = "The protocol's names.", Scope = "type",
    Target = "~T:Velm.Gallery.Hud.Browser.GalleryBtnController")]
[assembly: SuppressMessage("Naming", "CA1708", Justification = "The protocol's names.", Scope = "type",
    Target = "~T:Velm.Gallery.Music.BGMListItem")]
[assembly: SuppressMessage("Naming", "CA1708", Justification = "The protocol's names.", Scope = "type",
    Target = "~T:Velm.Gallery.Player.SectorChecker")]
[assembly: SuppressMessage("Naming", "CA1708", Justification = "The protocol's names.", Scope = "type",
    Target = "~T:Velm.Gallery.Screenshots.GalleryScreenShotUIController")]
[assembly: SuppressMessage("Naming", "CA1708", Justification = "The protocol's names.", Scope = "type",
    Target = "~T:Velm.Lobby.Data.SearchDataManager")]
[assembly: SuppressMessage("Naming", "CA1708", Justification = "The protocol's names.", Scope = "type",
    Target = "~T:Velm.Lobby.SignIn.WexPortraitLoginController")]
[assembly: SuppressMessage("Naming", "CA1708", Justification = "The protocol's names.", Scope = "type",
    Target = "~T:Velm.Presence.Chat.Legacy.ChattingUI")]
[assembly: SuppressMessage("Naming", "CA1708", Justification = "The protocol's names.", Scope = "type",
    Target = "~T:Velm.Presence.Guestbook.MobileGuestBookPopup")]
[assembly: SuppressMessage("Naming", "CA1708", Justification = "The protocol's names.", Scope = "type",
    Target = "~T:Velm.Presence.Users.UserList")]
