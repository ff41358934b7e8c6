/*
 * Serves visitors who have lost their sign-in details or want to write in. Each handler returns
 * its reply object or throws a Refusal, which the two look-up routes turn into plain text. The
 * look-ups go through AccountBook and change nothing, while an inquiry becomes a row in the
 * database.
 */
using Microsoft.AspNetCore.Http;
using Velm.Service.Http;
using Velm.Service.Storage;

namespace Velm.Service.Accounts;

/// <summary>Forgotten addresses and passwords, and inquiries.</summary>
internal sealed class HelpDeskEndpoints(Database database, AccountBook accounts)
{
    private const int MaxInquiryLength = 5000;

    public void Map(Routes routes)
    {
        routes.Post("user/email/find", FindEmail, AsPlainText);
        routes.Post("user/email/token", ResetPassword, AsPlainText);
        routes.Post("user/inquiry", Inquire);
    }

    /// <summary>The client shows the reply of a failed look-up as it stands, provided that it is not JSON.</summary>
    private static string AsPlainText(Refusal refusal, HttpRequest request) => refusal.ReasonFor(request);

    /// <summary>
    /// A guest has no address, so a guest's nickname ends in the same refusal as an unknown one.
    /// </summary>
    private object FindEmail(Call call) => accounts.WithNickname(call.Text("search_word"))?.Email is { } email
        ? new { success = true, message = "USER_EMAIL_FOUND!", result = new[] { email } }
        : throw Refusal.NotFound("이 닉네임으로 가입한 계정이 없습니다.", "No account has this nickname.");

    private object ResetPassword(Call call)
    {
        // The look-up only chooses between refusal and reply; the stored password hash stays as it
        // is.
        if (accounts.WithEmail(call.Text("email")) is null)
        {
            throw Refusal.NotFound("이 이메일로 가입한 계정이 없습니다.", "No account has this e-mail address.");
        }

        var message = call.Pick(
            "계정을 확인했습니다.\n다만 로컬 서비스는 메일을 보낼 수 없어 재설정 메일은 발송되지 않습니다.",
            "We found your account.\nThe local service cannot send mail, though, so no reset link will arrive.");
        return new { success = true, message, result = Array.Empty<string>() };
    }

    private object Inquire(Call call)
    {
        // The initialiser reads the fields before Insert runs, so a refused field leaves no row
        // behind. The row carries no account id: the typed address alone links it to a sender.
        database.Insert(new Inquiry
        {
            Category = call.Text("type"),
            Email = call.RequiredText("email"),
            Title = call.RequiredText("title"),
            Text = call.RequiredText("contents", MaxInquiryLength),
        });
        return Reply.Accepted;
    }

    private sealed record Inquiry : Row
    {
        public string Category { get; init; } = "";
        public string Email { get; init; } = "";
        public string Title { get; init; } = "";
        public string Text { get; init; } = "";
    }
}
