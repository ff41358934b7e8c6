using Velm.Service;

namespace Velm.Tests;

/// <summary>The sample accounts that scenarios sign in to, and their rooms.</summary>
public static class Accounts
{
    public const string Owner = ServiceOptions.DemoEmail, Museum = "museum@velm.test", Guide = "guide@velm.test", Guest = "";
    public const string Password = ServiceOptions.DefaultDemoPassword;
    public const int OwnerId = 1, MuseumId = 2;
    public const int MuseumRoom = 1, OwnerRoom = 2, TutorialRoom = 3;
}
