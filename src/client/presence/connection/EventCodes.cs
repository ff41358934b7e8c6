namespace Velm.Presence.Connection;

/// <summary>The first byte of a message to the room server.</summary>
public enum ClientEvent : byte
{
    EnterGallery = 0,
    Move = 2,
    AnimationTrigger = 3,
    AnimationGesture = 4,
    AnimationChange = 5,
    ChangeCharacter = 6,
    Chatting = 7,
    UpdateUserInfo = 8,
    UpdateArtworks = 9,
    ChatWriteModeOn = 10,
    Ping = 49,
}

/// <summary>The first byte of a message from the room server.</summary>
public enum ServerEvent : byte
{
    EnterGallerySuccess = 50,
    EnterGalleryFail = 51,
    UserInfo = 100,
    UserMove = 101,
    LeaveGallery = 102,
    AnimationTrigger = 103,
    AnimationGesture = 104,
    AnimationChange = 105,
    Chatting = 106,
    BroadcastUpdateArtworks = 107,
    ChatWriteModeOn = 108,
}

/// <summary>Which kind of animator parameter an animation change sets.</summary>
internal enum ParameterKind : byte { Bool = 0, Float = 1 }
