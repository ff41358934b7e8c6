/*
 * Slides a strip of flat colours sideways, one column at a time, and moves a marker onto the dot
 * of the same index. DataSet fills both pools from dataList, so pictures and dots share their
 * indices. From then on OnFrame runs currentChangeDelay down, and when it drops below zero
 * imageIndex advances and IndexChange moves strip and marker.
 */
namespace Velm.Lobby.Exhibitions.Legacy;

/// <summary>A carousel of plain colours, which held the place of the banners.</summary>
public sealed class QuratoralController : Component
{
    private const float SlideSeconds = 0.5f;

    private static readonly Color[] dataList =
        [Color.Rgb(0xD14C4C), Color.Rgb(0x6E84F1), Color.Rgb(0x73CC67), Color.Rgb(0xC1C85B)];

    private float currentChangeDelay;

    public required Rect imagePanel { get; init; }
    public required Func<Box> imagePrefab { get; init; }
    public required Rect dotPanel { get; init; }
    public required Func<Box> dotPrefab { get; init; }
    public required Rect selectOnDot { get; init; }
    public float changeTime { get; init; } = 5;

    public int imageIndex { get; private set; }

    private RowPool<Box> imageObjList => field ??= new(imagePanel, imagePrefab);
    private RowPool<Box> dotObjList => field ??= new(dotPanel, dotPrefab);

    public void DataSet()
    {
        ImageReset();
        DotReset();
        // Has to follow DotReset, because IndexChange looks up a dot by index in the filled pool.
        IndexChange();
        currentChangeDelay = changeTime;
    }

    protected override void OnStart() => DataSet();

    protected override void OnFrame() => ChangeDelayCheck();

    private void ImageReset() => imageObjList.Fill(dataList, (image, color) => image.Color = color);

    private void DotReset() => dotObjList.Fill(dataList, (_, _) => { });

    private void IndexChange()
    {
        imagePanel.TweenX(imageIndex * -Theme.ColumnWidth, SlideSeconds);
        selectOnDot.SetParent(dotObjList.All[imageIndex].Rect);
    }

    private void ChangeDelayCheck()
    {
        // After the last of the four colours the index goes (3 + 1) % 4 = 0, so the strip slides
        // back to its start.
        if ((currentChangeDelay -= Time.Delta) >= 0) return;
        (currentChangeDelay, imageIndex) = (changeTime, (imageIndex + 1) % dataList.Length);
        IndexChange();
    }
}
