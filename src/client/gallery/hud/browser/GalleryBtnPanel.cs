using static Velm.Gallery.Hud.Browser.GalleryBtnEnum;

namespace Velm.Gallery.Hud.Browser;

/// <summary>What a button of the browser HUD's bar does.</summary>
public enum GalleryBtnEnum
{
    None = -1,

    /// <summary>Share.</summary>
    공유,

    /// <summary>Write in the guest book.</summary>
    방명록작성,

    /// <summary>Read the guest book.</summary>
    방명록불러오기,

    /// <summary>How to visit.</summary>
    튜토리얼,

    /// <summary>Edit the gesture slots.</summary>
    제스쳐,

    /// <summary>Settings.</summary>
    환경설정,

    /// <summary>Show the interface.</summary>
    UI보이기,

    /// <summary>Hide the interface.</summary>
    UI가리기,

    /// <summary>Take a screenshot.</summary>
    스크린샷,

    /// <summary>The mini-map.</summary>
    지도,
}

/// <summary>One button of the bar. The one that hides the interface turns into the one that shows it, and back.</summary>
public sealed class GalleryBtnPanel : Widget
{
    private int index;

    public event Action<int, GalleryBtnEnum>? btnClickEventOn;
    public event Action<GalleryBtnEnum>? pointerEnterEventOn, pointerExitEventOn;

    public required Button button { get; init; }

    /// <summary>The highlight of the selected button.</summary>
    public required Rect fgImage { get; init; }

    public required Icon mainIconImage { get; init; }
    public required GalleryBtnEnum galleryBtnEnum { get; set; }

    public void ToggleSet(bool isOn) => fgImage.Active = isOn;

    public void IndexSet(int position) => index = position;

    public void BtnClick()
    {
        btnClickEventOn?.Invoke(index, galleryBtnEnum);
        if (galleryBtnEnum == UI보이기) (galleryBtnEnum, mainIconImage.Glyph) = (UI가리기, Icons.EyeOff);
        else if (galleryBtnEnum == UI가리기) (galleryBtnEnum, mainIconImage.Glyph) = (UI보이기, Icons.Eye);
    }

    public void PointEnter() => pointerEnterEventOn?.Invoke(galleryBtnEnum);

    public void PointExit() => pointerExitEventOn?.Invoke(galleryBtnEnum);

    protected override void OnCreate()
    {
        ToggleSet(false);
        button.Clicked += BtnClick;
        button.StateChanged += state =>
        {
            if (state is ControlState.Hovered or ControlState.Pressed or ControlState.Focused) PointEnter();
            else PointExit();
        };
    }
}
