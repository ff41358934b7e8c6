namespace Velm.Service.Presence;

/// <summary>Who a visitor says they are, and how their avatar looks.</summary>
internal sealed record Visitor(int Uid, string Nickname, AvatarLook Look);
