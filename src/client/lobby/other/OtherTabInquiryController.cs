/*
 * Checks the inquiry form and hands its contents to the help desk request. InquiryLocalize fills
 * the topic dropdown and has to run before a send, because the send reads the topic's text from
 * the dropdown's options. InquirySendBtnClickOn then asks Missing for the first gap: a gap is
 * named in a popup and ends the attempt, otherwise the request starts with EmptyForm as its
 * callback.
 */
using Velm.Lobby.Data;
using Velm.Lobby.Frame;

namespace Velm.Lobby.Other;

/// <summary>The form for writing to the help desk.</summary>
public sealed class OtherTabInquiryController : Widget
{
    /// <summary>The places of <see cref="inputFieldList"/>.</summary>
    public enum InputEnum { Title, Email, Contents }

    /// <summary>The prompt to choose a topic, and then the topics.</summary>
    public static readonly IReadOnlyList<string> TopicKeys = ["key_100", "key_101", "key_102", "key_103", "key_104"];

    public required Dropdown inquiryTitleDropdown { get; init; }
    public required Toggle inquiryToggle { get; init; }
    public required IReadOnlyList<TextField> inputFieldList { get; init; }

    private TextField Title => inputFieldList[(int)InputEnum.Title];
    private TextField Email => inputFieldList[(int)InputEnum.Email];
    private TextField Contents => inputFieldList[(int)InputEnum.Contents];

    /// <summary>The key of the request for the first thing that the form still lacks.</summary>
    private string? Missing =>
        inquiryTitleDropdown.Value == 0 ? "key_117"
        : Title.Value == "" ? "key_118"
        : Email.Value == "" ? "key_119"
        : Contents.Value == "" ? "key_120"
        : !inquiryToggle.IsOn ? "key_121"
        : null;

    /// <summary>
    /// Place 0 has to stay the prompt, since Missing takes the value 0 to mean that no topic is
    /// chosen.
    /// </summary>
    public void InquiryLocalize() => inquiryTitleDropdown.Options = [.. TopicKeys.Select(LocalizeManager.Instance.GetStrData)];

    public void InquirySendBtnClickOn()
    {
        if (Missing is { } key)
        {
            PopupManager.Instance.Tell(LocalizeManager.Instance.GetStrData(key));
            return;
        }

        // Missing has ruled out place 0, so this is a real topic, worded as the options were last
        // filled.
        var topic = inquiryTitleDropdown.Options[inquiryTitleDropdown.Value];
        this.Disable(Rect,
            during: SearchDataManager.Instance.InquiryRequest(Title.Value, Contents.Value, Email.Value, topic, EmptyForm));
    }

    public void InquiryCheckDetailClickOn() => LobbyUi.OpenPage(ClientSettings.Current.WebRoot + "velm-guide/privacy");

    private void EmptyForm()
    {
        // The page may be gone by the time this runs. Address, topic and consent are kept for
        // another inquiry.
        if (!IsDestroyed) Title.Value = Contents.Value = "";
    }
}
