using Velm.Lobby.Data;

namespace Velm.Tests;

public sealed partial class Visitor
{
    public SearchDataManager Data => Manager<SearchDataManager>();

    public void WaitForScene(string name) => Until(() => SceneName == name, what: $"the scene {name} opens");

    /// <summary>Sits through the start-up screens.</summary>
    public Visitor ReachSignIn()
    {
        WaitForScene(SceneNames.Login);
        Step(2);
        return this;
    }

    /// <summary>Fills the sign-in form and sends it with Return.</summary>
    public void SignIn(string email = Accounts.Owner, string password = Accounts.Password)
    {
        Fill("key_1260", email);
        Fill("key_1261", password);
        Press(Key.Return);
    }

    /// <summary>From the sign-in screen, makes an account and goes on to the lobby with it.</summary>
    public void SignUp(string email, string password, string nickname)
    {
        ClickNamed("key_1267");
        FillSignUp(email, password, password, nickname);
        ClickNamed("key_1297");
        ClickNamed("key_1301");
        ClickNamed("key_1304");
        WaitForScene(SceneNames.Lobby);
    }

    public void FillSignUp(params string[] texts)
    {
        foreach (var (field, text) in WaitFor<Velm.Lobby.SignUp.SignUpController>().inputFieldList.Zip(texts)) Fill(field, text);
    }
}
