using Microsoft.AspNetCore.Http;
using static Microsoft.AspNetCore.Http.StatusCodes;

namespace Velm.Service.Http;

/// <summary>Ends a request with a 4xx status and a reason fit to show a visitor; whatever it wrote is rolled back.</summary>
internal sealed class Refusal(int status, string korean, string english) : Exception
{
    public int Status => status;

    /// <summary>A text that the client recognises and acts on, and that is therefore the same in every language.</summary>
    public string? Code { get; init; }

    public static Refusal Invalid(string korean, string english) => new(Status400BadRequest, korean, english);

    public static Refusal Unauthorised(string korean, string english) => new(Status401Unauthorized, korean, english);

    public static Refusal Forbidden(string korean, string english) => new(Status403Forbidden, korean, english);

    public static Refusal NotFound(string korean, string english) => new(Status404NotFound, korean, english);

    public static Refusal Conflict(string korean, string english) => new(Status409Conflict, korean, english);

    public static Refusal BadField(string name) => Invalid($"{name} 값이 올바르지 않습니다.", $"The value of {name} is not valid.");

    public static Refusal TooLong(int maxLength) =>
        Invalid($"{maxLength}자 이내로 입력해 주세요.", $"Please use at most {maxLength} characters.");

    public static Refusal TooLarge() => new(Status413PayloadTooLarge, "파일이 너무 큽니다.", "The file is too large.");

    /// <summary>The reason in the caller's language, or in both when the request names none.</summary>
    public string ReasonFor(HttpRequest request) => request.Language() switch
    {
        "kr" => korean,
        "en" => english,
        _ => korean == english ? korean : $"{korean}\n{english}",
    };
}
