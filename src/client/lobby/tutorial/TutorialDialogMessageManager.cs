using static Velm.Lobby.Tutorial.TutorialEnum;

namespace Velm.Lobby.Tutorial;

/// <summary>The steps of the tutorial: walking is step 0 and turning step 1. A tip only names its message.</summary>
public enum TutorialEnum
{
    Start,
    Step_0_Ready, Step_0_Check, Step_0_Tip, Step_0_End,
    Step_1_Ready, Step_1_Check, Step_1_Tip, Step_1_End,
    Ending,
}

/// <summary>What the guide says at each step.</summary>
public sealed class TutorialDialogMessageManager : NormalSingleton<TutorialDialogMessageManager>
{
    private readonly Dictionary<TutorialEnum, string[]> keys = new()
    {
        [Start] = ["key_277", "key_278", "key_279", "key_280"],
        [Step_0_Ready] = ["key_281", "key_282"],
        [Step_0_Tip] = ["key_283"],
        [Step_0_End] = ["key_284"],
        [Step_1_Ready] = ["key_285"],
        [Step_1_Tip] = ["key_286"],
        [Step_1_End] = ["key_287"],
        [Ending] = ["key_288"],
    };

    /// <summary>A step's messages in the current language. A key without a text is left out.</summary>
    public List<string> GetMessageDic(TutorialEnum step) =>
        [.. keys.GetValueOrDefault(step, []).Select(LocalizeManager.Instance.GetStrData).Where(text => text != "")];
}
