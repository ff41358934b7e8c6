namespace Velm.Core.Net;

public abstract partial class BaseRequest
{
    private const int LongestLoggedReply = 300;

    /// <summary>It parses, but says no more than an empty body; taken for an empty list it would replace good data.</summary>
    private const string EmptyRecord = "{}";

    private static readonly (string Html, string Plain)[] HtmlPieces =
        [("&nbsp;", " "), ("<p><br></p>", "\n\n"), ("<br>", "\n"), ("&lt;", "<"), ("&gt;", ">"), ("<p>", ""), ("</p>", "")];

    private bool wentThrough;

    /// <summary>
    /// Whether the server did what was asked; known by the time of the answer, also where that is always nothing.
    /// </summary>
    public bool Accepted { get; private set; }

    /// <summary>The server's own words with its answer, if any: after a refusal, the reason.</summary>
    public string Message { get; private set; } = "";

    /// <summary>False for an endpoint whose answer is always nothing.</summary>
    protected virtual bool GivesRecord => true;

    /// <summary>Whether a reply may repeat a password or carry a token, and so must stay out of the log.</summary>
    protected virtual bool HandlesSecrets => jwtToken != "";

    /// <summary>Whether the reply has a status of success and does not say that the call failed.</summary>
    protected bool IsUnrefused { get; private set; }

    public static string HtmlTextChange(string text) =>
        HtmlPieces.Aggregate(text, (plain, piece) => plain.Replace(piece.Html, piece.Plain));

    /// <summary>Sends the request and gives what <see cref="successOn"/> receives: a record, a refusal or nothing.</summary>
    public Task<BaseRespons?> Send()
    {
        var answer = new TaskCompletionSource<BaseRespons?>();
        successOn = answer.SetResult + successOn;
        RequestOn();
        return answer.Task;
    }

    /// <summary>
    /// Sends the request and gives its record only if the server accepted it, so that it can replace good data.
    /// </summary>
    public async Task<T?> Send<T>() where T : BaseRespons => await Send() is T record && Accepted ? record : null;

    /// <summary>Sends the request and tells whether the server accepted it.</summary>
    public async Task<bool> Submit()
    {
        await Send();
        return Accepted;
    }

    /// <summary>As <see cref="Submit"/>, for something the user pressed: a failure is shown as a toast.</summary>
    public async Task<bool> SubmitOrWarn()
    {
        if (!await Submit()) PopupManager.Instance.FailureToast(this);
        return Accepted;
    }

    /// <summary>As <see cref="Send{T}()"/>, for a callback that is dropped if its owner is destroyed before the answer.</summary>
    public void Send<T>(Component owner, Action<T?> answered) where T : BaseRespons =>
        owner.Run(async () => answered(await Send<T>()));

    /// <summary>Parses a reply and hands the result to <see cref="successOn"/>.</summary>
    public virtual void ResponsOn(string? jsonData)
    {
        var verdict = Json.Read<Verdict>(jsonData);
        var isCutShort = verdict is null && jsonData?.StartsWith('{') == true;
        IsUnrefused = wentThrough && !isCutShort && verdict?.success != false;

        var record = GivesRecord ? Parse(jsonData) : null;
        Accepted = IsUnrefused && (!GivesRecord || record is not null && jsonData?.Trim() != EmptyRecord && IsComplete(record));
        Message = record is SingUpErrorData error ? error.msg : verdict?.message ?? "";
        successOn(record);
    }

    /// <summary>The record in a reply to <see cref="requestStatus"/>, or none.</summary>
    protected abstract BaseRespons? Parse(string? text);

    /// <summary>Whether a record holds what was asked for, rather than an error or nothing but defaults.</summary>
    protected virtual bool IsComplete(BaseRespons record) => true;

    protected T? GetData<T>(string? text) where T : class
    {
        var record = Json.Read<T>(text);
        if (record is null && !string.IsNullOrEmpty(text)) Log.Warning("error = " + ForLog(text));
        return record;
    }

    protected string ForLog(string text)
    {
        var mayHoldSecret = HandlesSecrets
            || text.Contains("token", StringComparison.OrdinalIgnoreCase)
            || text.Contains("password", StringComparison.OrdinalIgnoreCase);
        return mayHoldSecret ? $"({text.Length} characters, withheld)" : text[..Math.Min(text.Length, LongestLoggedReply)];
    }

    /// <summary>Some endpoints send no "success" at all, which is not a refusal.</summary>
    private sealed class Verdict
    {
        public bool success = true;
        public string message = "";
    }
}
