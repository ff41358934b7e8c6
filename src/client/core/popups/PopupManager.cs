namespace Velm.Core.Popups;

/// <summary>Makes the shared popups from their templates, in a layer above the scene's own interface.</summary>
public sealed partial class PopupManager : MonoSingleton<PopupManager>
{
    /// <summary>Above every screen and panel, below only the hints at the mouse.</summary>
    public const int SortOrder = 900;

    /// <summary>The words for a failure that came without a reason.</summary>
    public const string FailedKey = "key_1090";

    private const string ParentName = "PopupParant";
    private const string NoNetworkKey = "key_7", QuitKey = "key_8", CloseKey = "key_5";

    private Rect? parantTranform;
    private OkPopup? noNetworkDialog;
    private WarningPopup? toast;

    /// <summary>Where the gallery's HUD wants the description popups.</summary>
    public Rect? parantRectTranform { get; set; }

    /// <summary>Set while a <see cref="BasePopup"/> is enabled.</summary>
    public bool otherPopupOn { get; set; }

    /// <summary>The parent of the popups. When it has gone with its scene, the active scene gets a new one.</summary>
    public Rect PopupParent => parantTranform is { IsDestroyed: false } ? parantTranform : ParantSet(App.Scenes.Active.Root);

    public static void RegisterTemplates(Application app)
    {
        app.Assets.Register<Node>(OkPopup.Path, PopupTemplates.Dialog);
        app.Assets.Register<Node>(WarningPopup.Path, PopupTemplates.Toast);
        app.Assets.Register(ReportPopup.Path, ReportPopupTemplate.Create);
    }

    /// <summary>Makes a new popup parent, which fills the window and lives as long as the given node.</summary>
    public Rect ParantSet(Node under)
    {
        var layer = Ui.Canvas().Named(ParentName);
        layer.SortOrder = SortOrder;
        return parantTranform = under.AddChild(layer.Rect);
    }

    /// <summary>Gives the popups to the canvas that holds a node, so that they leave with it.</summary>
    public void SetCanvasParant(Node target) => ParantSet(target.GetAbove<Canvas>()?.Node ?? target);

    /// <summary>Asks a question. The text is shown as it stands; each label is a key or a text.</summary>
    /// <param name="maskClickDestoryOn">Whether a click beside the dialog only closes it, without counting as cancel.</param>
    public OkPopup OkPopupCreate(string contensStr, Action? okBtnClickEvent = null, Action? cancelBtnClickEvent = null,
        bool maskClickDestoryOn = false, bool okBtnOnly = false, string okBtnStr = "", string cancelBtnStr = "")
    {
        var dialog = Create<OkPopup>(OkPopup.Path, PopupParent);
        var answers = new DialogAnswers { okBtnOnly = okBtnOnly, maskClickDestoryOn = maskClickDestoryOn };
        dialog.DataSet(contensStr, okBtnClickEvent, cancelBtnClickEvent, answers, okBtnStr, cancelBtnStr);
        return dialog;
    }

    /// <summary>Says something in a dialog with one button. The action runs however the dialog is closed.</summary>
    public OkPopup Tell(string text, Action? closed = null) => OkPopupCreate(text, closed, closed, okBtnOnly: true);

    /// <summary>Shows a toast. It takes the place of one that is still showing, which it would cover.</summary>
    public WarningPopup WarningPopupCreate(string contensStr)
    {
        toast?.Destroy();
        toast = Create<WarningPopup>(WarningPopup.Path, PopupParent);
        toast.DataSet(contensStr);
        return toast;
    }

    /// <summary>Shows the text of a key as a toast.</summary>
    public WarningPopup Toast(string key) => WarningPopupCreate(LocalizeManager.Instance.KeyOrText(key));

    /// <summary>Tells the user that what they pressed did not work, in the server's words if it gave a reason.</summary>
    public void FailureToast(BaseRequest? request = null)
    {
        if (noNetworkDialog is { IsDestroyed: false }) return;
        if (request?.Message is { Length: > 0 } reason) WarningPopupCreate(reason);
        else Toast(FailedKey);
    }

    /// <summary>Says that there is no network and offers to quit: once, however many requests find out.</summary>
    public void NoNetworkPopupCreate()
    {
        if (noNetworkDialog is { IsDestroyed: false }) return;
        var text = LocalizeManager.Instance.KeyOrText(NoNetworkKey);
        noNetworkDialog = OkPopupCreate(text, App.Quit, okBtnStr: QuitKey, cancelBtnStr: CloseKey);
    }

    /// <summary>Whether any popup is open, a toast included.</summary>
    public bool PopupOnCheck() => HasChildren(parantTranform) || HasChildren(parantRectTranform) || otherPopupOn;

    protected override void Init() => ParantSet(Node);

    private static bool HasChildren(Rect? parent) => parent is { IsDestroyed: false, Children.Count: > 0 };

    private T Create<T>(string path, Rect parent) where T : class =>
        App.Assets.Instantiate<T>(path, parent) ?? throw new InvalidOperationException($"No template is registered as '{path}'.");
}
