namespace Velm.Presence.Connection;

/// <summary>A visitor as the room server lists them. The names of these records' members are their keys on the wire.</summary>
public sealed record User(int uid, string nickname, Character character);

/// <summary>An avatar's look: its pieces by index, and two colour codes.</summary>
public sealed record Character(
    byte hairIndex = 0, byte maskIndex = 0, byte dressIndex = 0, byte skinIndex = 0,
    string hair_color = "", string skin_color = "")
{
    public static Character Of(UserData user) => new(
        (byte)user.hairIndex, (byte)user.maskIndex, (byte)user.dressIndex, (byte)user.skinIndex,
        user.hair_color, user.skin_color);
}

/// <summary>A chat line as the room server relays it.</summary>
public sealed record Chat(string type, string message);

/// <summary>A visitor's pose; the rotation is in Euler angles.</summary>
public readonly record struct UserMove(uint uid, Vector3 position, Vector3 rotation);
