using Velm.Gallery.Room;
using Velm.Gallery.Screen;

namespace Velm.Gallery.Music.Legacy;

/// <summary>The older HUD's music controls.</summary>
public static class BGMSelectTemplate
{
    public static BGMSelectHelper Create()
    {
        var dropDown = RoomPickerTemplate.Face(Icons.Music, out var arrow).Named(nameof(BGMSelectHelper));
        return dropDown.Rect.Add(new BGMSelectHelper { dropDown = dropDown, arrowImage = arrow, PlaceholderKey = "key_1736" });
    }

    /// <summary>The sliders for the music's and the effects' volume, to go on a panel.</summary>
    public static Column Volumes() => Ui.Column(Theme.Gap,
        Volume("key_1737", SoundManager.Instance.bgmValue, BGMSelectHelper.BGMValueReset),
        Volume("key_1738", SoundManager.Instance.seValue, BGMSelectHelper.EffectValueReset));

    internal static BGMItem Item()
    {
        var play = Ui.IconButton(Icons.Play, Theme.SmallControlHeight - Theme.Tight).Named("Preview");
        var item = new BGMItem
        {
            nameText = Ui.Label("").Lines(1).Growing(),
            iconImage = Ui.Icon(Icons.Check, Theme.SmallIconSize),
            playIconImage = play.Rect.GetBelow<Icon>()!,
        };
        RoomPickerTemplate.Row(play.OnClick(item.PlayOnBtnClick), item.nameText, item.iconImage).With(item);
        return item;
    }

    private static Column Volume(string key, float value, Action<float> changed)
    {
        var slider = Ui.Slider().With(new SliderDragCheck()).Named(key);
        slider.SetWithoutNotify(value);
        slider.Changed += changed;
        return Ui.Captioned(key, slider);
    }
}
