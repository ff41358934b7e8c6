using Velm.Presence.Connection;

namespace Velm.Presence.Avatars;

/// <summary>Where a visitor stands and how they look. The key is the id of their record, not their user id.</summary>
public sealed record BroadCastUserInfoData(Vector3 position, Vector3 rotation, int userKey, string nickname, Character character);
