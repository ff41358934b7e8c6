using System.Text;
using Velm.Platform.Device;
using Velm.Platform.Net;

namespace Velm.Core.Net;

/// <summary>
/// One call to a back end. Choose the endpoint with <see cref="requestStatus"/>, fill its fields and send the object once.
/// Every call ends in exactly one answer on the main thread, never within the frame that sent it.
/// </summary>
public abstract partial class BaseRequest
{
    public enum RequestType { POST, Get, Patch, Delete }

    private const string ContentType = "Content-Type", LanguageHeader = "set_language";

    private bool sent;

    /// <summary>Which of the class's endpoints is called; each class has named constants.</summary>
    public int requestStatus { get; set; }

    /// <summary>Receives the parsed reply, which may be a refusal, or nothing.</summary>
    public Action<BaseRespons?> successOn { get; set; } = _ => { };

    /// <summary><see cref="LoginData.Authorization"/>, for the endpoints that ask who is calling.</summary>
    public string jwtToken { get; set; } = "";

    /// <summary>The page of a paged list.</summary>
    public int page { get; set; } = 1;

    protected string baseUri { get; set; } = "";
    protected string classValue { get; set; } = "";
    protected string getValue { get; set; } = "";
    protected OrderedDictionary<string, object> getValueDic { get; } = [];
    protected OrderedDictionary<string, string> headerDic { get; } = [];
    protected string jsonData { get; set; } = "";
    protected WebForm form { get; } = new();
    protected RequestType requestType { get; set; } = RequestType.Get;
    protected bool isNode { get; set; }
    protected bool customUri { get; set; }

    /// <summary>Whether the body is <see cref="jsonData"/> rather than the form.</summary>
    protected bool isHttpRequest { get; set; }

    /// <summary>Sends the request; the answer goes to <see cref="successOn"/>.</summary>
    public virtual void RequestOn()
    {
        if (sent) throw new InvalidOperationException("A request object serves one call.");
        sent = true;
        SetUp();
        SetBaseURL();
        Application.Current.Run(Exchange);
    }

    public string GetUri() => baseUri + classValue + getValue;

    public bool NetworkCheck() =>
        !WebAddress.TryParse(baseUri, out var root) || Application.Current.Get<Web>().Reachability(root);

    /// <summary>Chooses the verb, the root, the path and the fields for <see cref="requestStatus"/>.</summary>
    protected abstract void SetUp();

    /// <summary>Adds what takes too long for the main thread, such as an encoded picture.</summary>
    protected virtual Task Prepare() => Task.CompletedTask;

    protected void Get(string path, params ReadOnlySpan<(string Name, object Value)> query)
    {
        (requestType, classValue) = (RequestType.Get, path);
        foreach (var (name, value) in query) getValueDic.Add(name, value);
        SetgetValueStr();
    }

    protected void Post(string path, params ReadOnlySpan<(string Name, object Value)> fields)
    {
        (requestType, classValue) = (RequestType.POST, path);
        form.Add(fields);
    }

    protected void Patch(string path, params ReadOnlySpan<(string Name, object Value)> fields)
    {
        Post(path, fields);
        requestType = RequestType.Patch;
    }

    protected void PostJson(string path, string body) =>
        (requestType, classValue, jsonData, isHttpRequest) = (RequestType.POST, path, body, true);

    protected void UseRoot(string root) => (baseUri, customUri) = (root, true);

    protected void Authorize() => headerDic["Authorization"] = jwtToken;

    protected void SetgetValueStr() => getValue = getValueDic.Count == 0 ? "" : "?" + WebForm.Encode(getValueDic);

    private void SetBaseURL()
    {
        if (!customUri) baseUri = isNode ? ClientSettings.Current.NodeRoot : ClientSettings.Current.BackEndRoot;
    }

    private static string RequestLanguage => LocalizeManager.Instance.IsEnglish ? "en" : "kr";

    private void LangHeaderSet() => headerDic[LanguageHeader] = RequestLanguage;

    private async Task Exchange()
    {
        if (!NetworkCheck())
        {
            PopupManager.Instance.NoNetworkPopupCreate();
            await Wait.Frame();
            ResponsOn(null);
            return;
        }

        await Prepare();
        var sending = Application.Current.Get<Web>().Send(isHttpRequest ? JsonCall() : FormCall());
        await Wait.Frame();
        var reply = await sending;
        wentThrough = reply.IsSuccess;
        if (!reply.IsSuccess) Log.Warning($"{GetType().Name} {requestStatus}: {reply.Error}");
        ResponsOn(reply.Arrived || !isHttpRequest ? reply.Text : null);
    }

    // The language goes with a JSON body too, though once it did not: without it the service gave a refusal in both
    // languages at once. A back end that has no use for the header ignores it.
    private WebCall JsonCall() => new(requestType == RequestType.POST ? HttpMethod.Post : HttpMethod.Get, GetUri())
    {
        Headers = [new(ContentType, "application/json; charset=utf-8"), new(LanguageHeader, RequestLanguage)],
        Body = Encoding.UTF8.GetBytes(jsonData),
    };

    private WebCall FormCall()
    {
        LangHeaderSet();
        if (requestType == RequestType.Get) return new(HttpMethod.Get, GetUri()) { Headers = [.. headerDic] };

        var (type, body) = form.ToBody();
        var method = HttpMethod.Parse(requestType.ToString());
        return new(method, GetUri()) { Headers = [new(ContentType, type), .. headerDic], Body = body };
    }
}
