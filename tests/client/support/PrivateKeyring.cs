/*
 * Runs a message bus and a keyring daemon as child processes whose home and data folders are one
 * temporary folder, apart from the user's own keyring. The constructor returns only once the
 * daemon has claimed its name on the bus, so a test may use Address at once. Questions to the bus
 * go through dbus-send, and its printed reply is searched.
 */
namespace Velm.Tests;

/// <summary>A real, unlocked keyring on a session bus of its own, in a temporary folder.</summary>
public sealed class PrivateKeyring : IDisposable
{
    // The usual session bus would start the desktop's portals, which mount a file system inside the folder.
    private const string BusWithoutServices = """
        <busconfig>
          <type>session</type>
          <listen>unix:tmpdir=/tmp</listen>
          <policy context="default"><allow send_destination="*"/><allow receive_sender="*"/><allow own="*"/></policy>
        </busconfig>
        """;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("velm-keyring-");
    private readonly ChildProcess bus, daemon;

    public PrivateKeyring()
    {
        // The null removes DISPLAY, so neither process can find the desktop's display.
        var path = folder.FullName;
        (string, string?)[] home = [("HOME", path), ("XDG_DATA_HOME", path), ("XDG_RUNTIME_DIR", path), ("DISPLAY", null)];
        File.WriteAllText($"{path}/bus.conf", BusWithoutServices);
        bus = new("dbus-daemon",
            [$"--config-file={path}/bus.conf", "--nofork", "--print-address", $"--address=unix:path={path}/bus"], home);
        // The printed address shows that the bus is ready, and the daemon needs it to connect.
        Address = bus.WaitForLine("unix:");

        daemon = new("gnome-keyring-daemon", ["--foreground", "--unlock", "--components=secrets"],
            [.. home, ("DBUS_SESSION_BUS_ADDRESS", Address)]);
        daemon.Input.Write("for this test only");
        // The daemon reads its unlocking password up to the end of the input, so it would wait
        // without this.
        daemon.Input.Close();
        bus.Until(IsServing, "the keyring joins the bus");
    }

    public string Address { get; }

    /// <summary>Whether an entry of the application's is stored.</summary>
    public bool HoldsSecret => Ask("org.freedesktop.secrets", "/org/freedesktop/secrets",
        "org.freedesktop.Secret.Service.SearchItems", "dict:string:string:application,velm").Contains("object path");

    public void Dispose()
    {
        // Both processes end before their folder is deleted, the daemon ahead of the bus it
        // depends on.
        daemon.Dispose();
        bus.Dispose();
        folder.Delete(recursive: true);
    }

    private bool IsServing() =>
        Ask("org.freedesktop.DBus", "/", "org.freedesktop.DBus.NameHasOwner", "string:org.freedesktop.secrets").Contains("true");

    private string Ask(string service, params string[] call)
    {
        using var tool = new ChildProcess("dbus-send", [$"--bus={Address}", "--print-reply", $"--dest={service}", .. call]);
        tool.WaitForExit();
        // Only standard output counts, so a failed call gives no match and IsServing simply asks
        // again.
        return string.Join('\n', tool.Output);
    }
}
