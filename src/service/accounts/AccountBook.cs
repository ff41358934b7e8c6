using System.Net.Mail;
using Microsoft.AspNetCore.Http;
using Velm.Service.Http;
using Velm.Service.Storage;

namespace Velm.Service.Accounts;

/// <summary>Finds accounts, and keeps their nicknames and e-mail addresses well formed and their own.</summary>
internal sealed class AccountBook(Database database)
{
    private const int MaxEmailLength = 254;

    public Account Get(int id) =>
        database.Find<Account>(id) ?? throw Refusal.NotFound("계정을 찾을 수 없습니다.", "There is no such account.");

    /// <summary>The account, for something that guests may not do.</summary>
    public Account Member(int id) => Get(id) is { Kind: not AccountKind.Guest } account
        ? account
        : throw Refusal.Forbidden("회원만 이용할 수 있습니다.", "Please sign up to do this.");

    public Account? WithEmail(string email) => database.First<Account>("Email = @email", new { email = email.Trim() });

    public Account? WithNickname(string nickname) =>
        database.First<Account>("Nickname = @nickname", new { nickname = nickname.Trim() });

    /// <summary>Adds an account whose address and nickname pass the checks.</summary>
    public Account Register(Account account)
    {
        var email = WellFormedEmail(account.Email);
        if (WithEmail(email) is not null) throw Refusal.Conflict("이미 가입된 이메일입니다.", "This e-mail address is already registered.");
        return database.Insert(account with { Email = email, Nickname = AvailableNickname(account.Nickname, account.Id) });
    }

    public Account SetPassword(Account account, string password) =>
        database.Update(account with { PasswordHash = Secrets.HashPassword(password) });

    /// <summary>The nickname, trimmed, when it is fit for the account and nobody else has it.</summary>
    public string AvailableNickname(string wanted, int accountId)
    {
        var nickname = Call.Within(Account.MaxNicknameLength, wanted.Trim());
        if (nickname == "") throw Refusal.Invalid("닉네임을 입력해 주세요.", "Please enter a nickname.");

        // The nickname is one unescaped segment of a share link.
        if (nickname.Any(letter => char.IsControl(letter) || letter is '/' or '\\' or '?' or '#' or '%'))
        {
            throw Refusal.Invalid(@"닉네임에는 / \ ? # % 문자를 쓸 수 없습니다.", @"A nickname cannot contain / \ ? # or %.");
        }

        if (NicknameLetters.HasHiddenFormatting(nickname))
        {
            throw Refusal.Invalid(
                "닉네임에는 보이지 않는 서식 문자를 쓸 수 없습니다.", "A nickname cannot contain invisible formatting characters.");
        }

        if (!NicknameLetters.HasVisibleLetter(nickname))
        {
            throw Refusal.Invalid("닉네임에는 눈에 보이는 글자가 있어야 합니다.", "A nickname needs at least one visible character.");
        }

        if (WithNickname(nickname) is { } holder && holder.Id != accountId)
        {
            const string taken = "동일한 nickname이 이미 존재합니다.";
            throw new Refusal(StatusCodes.Status409Conflict, "이미 사용 중인 닉네임입니다.", "This nickname is taken.") { Code = taken };
        }
        return nickname;
    }

    /// <summary>The name itself when it is free, else the name with the first number that makes it so.</summary>
    public string FreeNicknameLike(string name)
    {
        var nickname = name;
        for (var number = 2; WithNickname(nickname) is not null; number++) nickname = $"{name}_{number}";
        return nickname;
    }

    public static string WellFormedEmail(string? text)
    {
        // The client replaces this text with a message of its own.
        const string malformed = "input_email_value";
        var email = text?.Trim() ?? "";
        return email.Length <= MaxEmailLength && MailAddress.TryCreate(email, out var parsed) && parsed.Address == email
            ? email
            : throw Refusal.Invalid(malformed, malformed);
    }
}
