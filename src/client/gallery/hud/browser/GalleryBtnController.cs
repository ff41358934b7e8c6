/*
 * Runs the bar: it passes clicks on to the HUD, keeps one button lit and shows help for the button
 * under the pointer. OnCreate numbers the panels and subscribes to them. From then on a click
 * travels from the panel through BtnClickEventOn to btnClickEventOn, and hovering goes through the
 * enter and exit handlers to BtnDiscriptSet. Panels change their own function after a click, so
 * the code here works with the value from before the change.
 */
using static Velm.Gallery.Hud.Browser.GalleryBtnEnum;

namespace Velm.Gallery.Hud.Browser;

/// <summary>The browser HUD's bar of buttons, with the name and the description of the one under the mouse.</summary>
public sealed class GalleryBtnController : Widget
{
    private static readonly Dictionary<GalleryBtnEnum, (string Name, string Description)> HoverKeys = new()
    {
        [공유] = ("key_265@hud", "key_271"),
        [방명록작성] = ("key_238", "key_272"),
        [방명록불러오기] = ("key_2", "key_273"),
        [튜토리얼] = ("key_263", "key_269"),
        [제스쳐] = ("key_17", "key_274"),
        [환경설정] = ("key_208", "key_268"),
        [UI보이기] = ("key_262@hud", "key_267@hud"),
        [UI가리기] = ("key_261@hud", "key_266@hud"),
        [스크린샷] = ("key_264@hud", "key_270"),
        [지도] = ("key_1540", "key_1848"),
    };

    /// <summary>
    /// The function last entered. Leaving does not reset it; it only decides whether an exit still
    /// concerns the help on show.
    /// </summary>
    private GalleryBtnEnum currentPointEnterBtnEnum = None;

    public event Action<GalleryBtnEnum>? btnClickEventOn;

    public required List<GalleryBtnPanel> galleryBtnPanelList { get; init; }

    /// <summary>Holds the two texts, and shows only while they say something.</summary>
    public required Rect helpPanel { get; init; }

    public required Text nameText { get; init; }
    public required Text discriptText { get; init; }

    /// <summary>Whether a button is shown. An archive has nothing to write in, and keeps its few buttons in view.</summary>
    public static bool GetActiveValue(GalleryBtnEnum function, bool hideOn) => function switch
    {
        None or 지도 => !hideOn,
        _ when ServerDataManager.Instance.isArchiving => function is 공유 or 방명록불러오기 or 튜토리얼 or 환경설정 or 스크린샷,
        _ => function is UI보이기 or UI가리기 || !hideOn,
    };

    public void UIHideOn(bool hideOn)
    {
        // In a live room, hiding leaves just the show/hide button. In an archive the map goes,
        // while sharing, the guest book, the tutorial, settings and the screenshot stay.
        foreach (var panel in galleryBtnPanelList) panel.Rect.Active = GetActiveValue(panel.galleryBtnEnum, hideOn);
    }

    /// <summary>Lights the button with that function, and no other.</summary>
    public void Highlight(GalleryBtnEnum function)
    {
        foreach (var panel in galleryBtnPanelList) panel.ToggleSet(panel.galleryBtnEnum == function);
    }

    public void BtnClickEventOn(int index, GalleryBtnEnum function)
    {
        // The index is the panel's place in the list, as DataSet gave it out, so the list must
        // keep its order.
        Highlight(galleryBtnPanelList[index].galleryBtnEnum);
        btnClickEventOn?.Invoke(function);
        // The panel swaps its function once this returns, with the pointer still on it. After a
        // click on UI가리기 the help therefore moves to UI보이기, and the later exit, which carries
        // UI보이기, matches and clears it.
        if (function == UI보이기) PointerEnterEventOn(UI가리기);
        if (function == UI가리기) PointerEnterEventOn(UI보이기);
        // Takes the help away although the pointer has not left the button.
        if (function == 스크린샷) PointerExitEventOn(function);
    }

    public void PointerEnterEventOn(GalleryBtnEnum function) => BtnDiscriptSet(currentPointEnterBtnEnum = function);

    public void PointerExitEventOn(GalleryBtnEnum function)
    {
        // If the next button's enter comes before this one's exit, the newer help stays.
        if (function == currentPointEnterBtnEnum) BtnDiscriptSet(None);
    }

    public void BtnDiscriptSet(GalleryBtnEnum function)
    {
        var ((name, description), texts) = (HoverKeys.GetValueOrDefault(function, ("", "")), LocalizeManager.Instance);
        (nameText.Value, discriptText.Value) = (texts.GetStrData(name), texts.GetStrData(description));
        helpPanel.Active = nameText.Value != "";
    }

    protected override void OnCreate()
    {
        // Panels are wired first; the second call then applies the archive's choice of buttons
        // from the start.
        DataSet();
        UIHideOn(false);
    }

    private void DataSet()
    {
        foreach (var (position, panel) in galleryBtnPanelList.Index())
        {
            panel.IndexSet(position);
            panel.btnClickEventOn += BtnClickEventOn;
            panel.pointerEnterEventOn += PointerEnterEventOn;
            panel.pointerExitEventOn += PointerExitEventOn;
        }
    }
}
