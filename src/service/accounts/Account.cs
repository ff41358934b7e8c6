using Velm.Service.Storage;

namespace Velm.Service.Accounts;

/// <summary>How an account signs in.</summary>
internal enum AccountKind
{
    /// <summary>With its own password.</summary>
    Member,

    /// <summary>Through a social provider.</summary>
    Social,

    /// <summary>With the demo password.</summary>
    Sample,

    /// <summary>Not at all: it only gives a visitor an id and a name.</summary>
    Guest,
}

/// <summary>A user, with their balance and their avatar's look.</summary>
internal sealed record Account : Row
{
    /// <summary>The account whose profile every guest starts from.</summary>
    public const int SharedGuestId = 61;

    public const int MaxNicknameLength = 40;

    private const int WelcomeCash = 1000, FreeInventory = 20;

    public AccountKind Kind { get; init; }

    /// <summary>Null for a guest.</summary>
    public string? Email { get; init; }

    public string Nickname { get; init; } = "";
    public string? PasswordHash { get; init; }
    public string ProfileAddress { get; init; } = "";
    public int Cash { get; init; } = WelcomeCash;
    public int MaxInventory { get; init; } = FreeInventory;
    public int Hair { get; init; }
    public int Mask { get; init; }
    public int Dress { get; init; }
    public int Skin { get; init; } = 1;
    public string HairColor { get; init; } = "#4A3B35";
    public string SkinColor { get; init; } = "#F3D5C0";

    /// <summary>Ten gesture ids joined by commas; empty until the client has saved some.</summary>
    public string GestureSlots { get; init; } = "";

    /// <summary>With no look of its own, not even a skin, so that the client draws one by lot.</summary>
    public static Account Guest(string nickname) =>
        new() { Kind = AccountKind.Guest, Nickname = nickname, Cash = 0, MaxInventory = 0, Skin = 0 };
}
