using Velm.Platform.Hosting;

namespace Velm.Lobby.Hosted;

/// <summary>Calls the functions of the hosting page. Without a page, nobody hears them.</summary>
public sealed class JSFunctionCall : MonoSingleton<JSFunctionCall>
{
    public const string SnsShare = "SnsShare", Tutorial = "Tutorial", CloseCharacterEdit = "CloseCharacterEdit";
    public const string MicOnCheck = "MicOnCheck", MuteOnCheck = "MuteOnCheck";

    public void JSFunctionBtnClick(string js)
    {
        App.Get<PageBridge>().Call(js);
        Log.Info("JSFunctionCall: " + js);
    }
}
