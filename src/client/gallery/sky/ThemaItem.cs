using Velm.Gallery.Room;

namespace Velm.Gallery.Sky;

/// <summary>One sky to choose: its picture, its name and a tick.</summary>
public sealed class ThemaItem : Widget
{
    private SkyBoxSaveData? sky;

    public required Text nameText { get; init; }
    public required Icon iconImage { get; init; }
    public required Image Picture { get; init; }

    public bool selectOn { get; private set; }

    /// <summary>Comes before the item is hung in a scene.</summary>
    public void DataSet(SkyBoxSaveData row)
    {
        sky = row;
        nameText.Rect.Get<LocalizeScript>()!.textKey = Node.Name = row.key;
    }

    public void SelectOnReset(bool isSelected) => RoomPickerTemplate.Mark(Rect, nameText, iconImage, selectOn = isSelected);

    protected override void OnCreate() => Run(async () =>
    {
        if (sky?.thumbnail is not { } thumbnail) return;
        Picture.Texture = thumbnail.IsValueCreated ? thumbnail.Value : await App.Workers.Run(() => thumbnail.Value);
    });
}
