using Velm.Gallery.Screen;

namespace Velm.Core.Popups;

/// <summary>A modal popup: while it is enabled, the gallery ignores touches and clicks on works.</summary>
public abstract class BasePopup : Component
{
    public virtual void CloseOn() => Destroy();

    /// <summary>On creation: wires the popup's controls.</summary>
    protected virtual void EventSet() { }

    /// <summary>On creation, after <see cref="EventSet"/>: fills the popup.</summary>
    protected virtual void Init() { }

    protected sealed override void OnCreate()
    {
        EventSet();
        Init();
    }

    protected override void OnEnable() => MarkOpen(true);

    protected override void OnDisable() => MarkOpen(false);

    private static void MarkOpen(bool open) => PopupManager.Instance.otherPopupOn = GalleryDataManager.Instance.dragOff = open;
}
