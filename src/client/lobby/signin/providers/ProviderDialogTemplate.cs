using Velm.Lobby.Frame;

namespace Velm.Lobby.SignIn.Providers;

/// <summary>A plain card that says what it is, so that nobody takes it for the provider's own page.</summary>
internal static class ProviderDialogTemplate
{
    public static Rect Create(Provider provider)
    {
        var language = LocalizeManager.Instance;
        var form = Ui.Column(Theme.Space,
            Ui.Label("key_1285", Theme.Quiet),
            Ui.Captioned("key_1286", Ui.Field().Named("ProviderName").As(out var name)),
            Ui.Captioned("key_1260", Ui.Field().Named("ProviderEmail").As(out var email)),
            Ui.PrimaryButton("key_1287").As(out var proceed));
        var mask = Ui.Modal(Ui.Column(Theme.Dialog, Theme.Gap,
                Ui.Header(language.Format("key_1284", language.GetStrData(provider.NameKey)), out var close),
                Ui.Scroll(form))
            .Sized(width: Theme.DialogWidth));

        var dialog = new ProviderDialog(provider) { form = form, nameInput = name, emailInput = email };
        Forms.Chain([name, email], dialog.ContinueBtnClick);
        proceed.Clicked += dialog.ContinueBtnClick;
        close.Clicked += dialog.Destroy;
        return mask.With(dialog, new BackKeyHandler(dialog.Destroy));
    }
}
