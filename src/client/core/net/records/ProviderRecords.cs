namespace Velm.Core.Net.Records;

/// <summary>What a social provider tells the sign-in screen about the user.</summary>
public sealed class SocialLoginData(string email, string nickname, string socialid, string profileUrl, string id_token)
{
    public string email = email, nickname = nickname, socialid = socialid, profileUrl = profileUrl, id_token = id_token;
}

/// <summary>The Naver provider's profile reply.</summary>
public sealed class iosNaverInfo
{
    public const string SuccessCode = "00";

    public string resultcode = "", message = "";
    public iosNaverResponse response = new();
}

public sealed class iosNaverResponse
{
    public string id = "", nickname = "", email = "";
}
