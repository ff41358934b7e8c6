namespace Velm.Presence.Gestures.Legacy;

/// <summary>The older slot editor, with room for thirty gestures and a button that empties every slot.</summary>
public sealed class GestureSettingPopup() : GestureSlotEditor(gestureCount: 30)
{
    public static GestureSettingPopup Create() => GestureEditorTemplate.Around(
        new GestureSettingPopup(), "key_1514", Ui.LinkButton("key_1515").OnClick(AllClearBtnClick));

    public static void AllClearBtnClick() => Manager.SlotAllClear();
}
