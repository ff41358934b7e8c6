using Velm.Platform.Device;

namespace Velm.Lobby.SignIn;

/// <summary>The e-mail address and password with which the next start signs in by itself.</summary>
public sealed class UserLoginSaveData
{
    public string email = "", pw = "";
}

/// <summary>Keeps the saved sign-in: the address in the preferences, the password in the keyring or nowhere.</summary>
public sealed class SavedSignIn(Application app)
{
    public const string userLoginSaveDataKey = "userLoginSaveDataKey";

    private Task lastWrite = Task.CompletedTask;

    private IKeyring Keyring => app.Host.Device.Keyring;

    // Each back end has an entry of its own, so that a password is sent only to the one that it was typed for.
    private static string Entry => ClientSettings.Current.BackEndName;

    public async Task<UserLoginSaveData> Read()
    {
        var (keyring, entry) = (Keyring, Entry);
        var record = CommonUtils.GetObject<UserLoginSaveData>(userLoginSaveDataKey) ?? new();

        // Earlier versions stored the password beside the address.
        if (record.pw != "") Write(record);
        else if (record.email != "") record.pw = await app.Workers.Run(() => keyring.Read(entry)) ?? "";
        return record;
    }

    public void Write(UserLoginSaveData record)
    {
        CommonUtils.SetObject(userLoginSaveDataKey, new StoredForm { email = record.email });
        app.Preferences.Save();

        // One after another, so that a slow write cannot bring a password back after a logout has removed it.
        var (earlier, keyring, entry, password) = (lastWrite, Keyring, Entry, record.pw);
        lastWrite = app.Workers.Run(async () =>
        {
            await earlier;
            if (password == "") keyring.Clear(entry);
            else keyring.Write(entry, password);
        });
    }

    private sealed class StoredForm
    {
        public string email = "";
    }
}
