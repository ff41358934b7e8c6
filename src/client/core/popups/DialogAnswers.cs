namespace Velm.Core.Popups;

/// <summary>
/// How a dialog may be answered. Its switches are set by name only, so that two of them cannot change places unseen on
/// their way from a caller to the dialog.
/// </summary>
public readonly record struct DialogAnswers
{
    /// <summary>Only an OK button, which then always reads as the text of "key_5".</summary>
    public bool okBtnOnly { get; init; }

    /// <summary>Whether a click beside the dialog only closes it, without counting as cancel.</summary>
    public bool maskClickDestoryOn { get; init; }
}
