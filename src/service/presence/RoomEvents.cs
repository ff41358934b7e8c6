namespace Velm.Service.Presence;

/// <summary>The first byte of a message from a visitor.</summary>
internal enum Incoming : byte
{
    Enter = 0,
    Move = 2,
    Trigger = 3,
    Gesture = 4,
    Animation = 5,
    Chat = 7,
    NewLook = 8,
    LayoutSaved = 9,
    Typing = 10,
}

/// <summary>The first byte of a message to a visitor.</summary>
internal enum Outgoing : byte
{
    Entered = 50,
    Refused = 51,
    Visitor = 100,
    Move = 101,
    Left = 102,
    Trigger = 103,
    Gesture = 104,
    Animation = 105,
    Chat = 106,
    LayoutSaved = 107,
    Typing = 108,
}
