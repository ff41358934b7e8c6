/*
 * Builds the widgets for the room's music and wires them to their controllers. ForRoom gives
 * everybody the badge and lets the owner swap it for OwnerPanel, which also serves callers that
 * bring their own close action. OwnerPanel first creates the controller with its parts, from Wave
 * and ListItem among others, and then lays these parts out in a column that carries the
 * controller. Closing always ends the preview before the caller's action runs.
 */
using Velm.Gallery.Screen;

namespace Velm.Gallery.Music;

/// <summary>The owner's music panel and the visitors' badge.</summary>
public static class MusicTemplate
{
    private const float PanelWidth = 720, WaveHeight = 150, SliderHeight = 32, CoverSize = 56, BadgeWidth = 440;

    /// <summary>For a panel that pushes other things down as it grows. The half row shows that the list scrolls.</summary>
    private const float ShortList = 4.5f * Theme.SmallControlHeight;

    /// <summary>
    /// BGMViewer shows the first for silence and draws among the others, so at least one has to
    /// follow it.
    /// </summary>
    private static readonly Gradient[] Covers =
    [
        new(Color.Rgb(0x77716A), Color.Rgb(0x4A4642)), new(Color.Rgb(0x8C7CF0), Theme.Indigo),
        new(Color.Rgb(0xF2A56B), Color.Rgb(0xB8497A)), new(Color.Rgb(0x62C4B4), Color.Rgb(0x2A6499)),
    ];

    /// <summary>The badge; for the owner, a click on it unfolds the panel in its place.</summary>
    public static Rect ForRoom()
    {
        var badge = Badge();
        var holder = Ui.Column(0, badge).Placing(across: Align.End).Named("RoomMusic");
        // Visitors get the badge without the chevron and without a click.
        if (!ServerDataManager.Instance.IsOwnerRoom()) return holder;

        badge.Containing(Ui.Icon(Icons.ChevronDown, Theme.SmallIconSize, Tone.Muted));
        Ui.Clickable(badge).WithHint("key_1736").OnClick(() =>
        {
            // The badge is only switched off, not destroyed, so that Fold can bring it back. The
            // panel is built anew on each unfolding.
            badge.Rect.Active = false;
            holder.Containing(OwnerPanel(Fold).As(out var panel));
            panel.bgmListPanel.MaxHeight = ShortList;
        });
        return holder;

        void Fold()
        {
            holder.Rect.GetBelow<BGMSetController>()!.Destroy();
            badge.Rect.Active = true;
            // The owner may have saved another track in the panel, so the badge reads the room's
            // track again. This also draws a new cover.
            badge.DataSet();
        }
    }

    public static BGMViewer Badge()
    {
        var cover = new Box { Radius = Corners.Round, Gradient = Covers[0] }.Sized(CoverSize, CoverSize)
            .Containing(Ui.Icon(Icons.Music, Theme.SmallIconSize).At(Anchor.Center).As(out var icon));
        var pill = Ui.Row(Theme.Glass with { Padding = new(Theme.Tight, Theme.Tight, Theme.Space, Theme.Tight) }, Theme.Gap,
            cover, Ui.Label("").Lines(1).As(out var name));
        // The viewer sits on the pill's own rect, so the caller can place the badge through it and
        // refresh it with DataSet.
        return pill.AtMost(width: BadgeWidth).Named(nameof(BGMViewer)).Rect
            .Add(new BGMViewer { bgmImage = cover, CoverIcon = icon, bgmSprites = Covers, bgmName = name });
    }

    /// <param name="close">Takes the panel away; the room's own track is playing again by then.</param>
    public static BGMSetController OwnerPanel(Action close)
    {
        // Starts hidden and at opacity 0, because ShowSavedNotice activates it and fades it in
        // from whatever opacity it has.
        var saved = Ui.Row(Theme.Tight,
            Ui.Icon(Icons.Check, Theme.SmallIconSize, Tone.Accent),
            Ui.Label("key_1732", Theme.Strong with { Tone = Tone.Accent }));
        var panel = new BGMSetController
        {
            bgmNameText = Ui.Label("", Theme.Title).Lines(1).Growing(),
            listUpBtnImage = Ui.Icon(Icons.ChevronDown, Theme.SmallIconSize, Tone.Muted),
            bgmListPanel = Ui.Scroll(Ui.Column(0).As(out var rows)).Hidden(),
            bgmListItemParant = rows,
            bgmListItemPrefab = ListItem,
            saveOnText = saved.Set(rect => rect.Opacity = 0).Hidden(),
            bgmWaveController = Wave(),
            playBtnImage = Ui.Icon(Icons.Play, tone: Tone.OnAccent),
            maxTimeText = Ui.Text("", Theme.Caption),
            currentTimeText = Ui.Text(RoomMusic.GetTimeText(0), Theme.Caption),
            slider = new Slider { KnobSize = Theme.Space, TrackWidth = 0, TrackColor = Color.Clear, FillColor = Color.Clear },
            slider_BG = new Image { Color = Theme.ToCome.WithAlpha(0.45f) },
            slider_FG = new Image { Color = Theme.Played },
        };
        // Name and chevron form one click target that opens and closes the track list.
        var title = Ui.Row(Theme.Gap, panel.bgmNameText, panel.listUpBtnImage).Padded(new(0, Theme.Tight, 20, Theme.Tight));
        // The list and the wave are neighbours here because they take turns: ListUpOnChange shows
        // one and hides the other. The back key and the header's button share Close, so both end
        // the preview.
        Ui.Column(Theme.Panel, Theme.Gap,
                Ui.Header("key_1730", out var closeButton, saved),
                Ui.Clickable(title).Named("Tracks").WithHint("key_1734").OnClick(panel.ListUpBtnClickOn),
                panel.bgmListPanel,
                panel.bgmWaveController,
                Timeline(panel),
                Buttons(panel))
            .Sized(width: PanelWidth)
            .With(panel, new BackKeyHandler(Close));
        closeButton.Clicked += Close;
        return panel;

        void Close()
        {
            // Must come first: EndPreview still works on the panel's widgets, and close may
            // destroy the panel, as Fold does.
            panel.EndPreview();
            close();
        }
    }

    private static BGMWaveController Wave()
    {
        var marker = new Box { Radius = Corners.Round, Color = Theme.Played }.Sized(BGMWave.Width, BGMWave.Width * 2);
        // The marker shares its parent with the bars that MakeBars adds, so PlaceOf gives the
        // right X for both. It stays hidden until a clip gives it a position.
        var bars = new Rect("Bars").Sized(height: WaveHeight).Containing(marker.At(Anchor.BottomLeft).Hidden());
        var wave = new BGMWaveController { instanceObjParant = bars, currentPointObj = marker };
        var seeking = bars.Add(new PointerEvents());
        // The share of the width is the share of the clip: a click at 150 of 600 seeks to a
        // quarter. The bars' boxes do not catch the pointer, so a click on a bar counts too.
        seeking.Clicked += pointer => wave.SliderClickOn(pointer.LocalPosition.X / bars.Size.X);
        // The controller is attached to the well, not to the bars, so switching its Rect off hides
        // the background as well.
        Ui.Column(Theme.Well with { Padding = (Theme.Space, Theme.Tight) }, 0, bars).With(wave);
        return wave;
    }

    private static Row Timeline(BGMSetController panel)
    {
        panel.slider.Changed += panel.SliderClickOn;
        // Both pictures and the slider fill the same rect, so the played part covers exactly its
        // place in the unplayed one. The slider's own track and fill are clear, which leaves just
        // its knob in view.
        var track = new Rect("Position").With(panel.slider_BG, panel.slider_FG, panel.slider, new SliderDragCheck());
        return Ui.Row(Theme.Gap, panel.currentTimeText, track.Sized(height: SliderHeight).Growing(), panel.maxTimeText);
    }

    /// <summary>
    /// SetPlaying looks for a Button above playBtnImage without a null check, so the icon has to
    /// stay inside a clickable.
    /// </summary>
    private static Row Buttons(BGMSetController panel) => Ui.Row(Theme.Tight,
        Ui.IconButton(Icons.ChevronLeft).Named("Previous").WithHint("key_1713").OnClick(() => panel.IndexChange(false)),
        Ui.Clickable(Ui.Stack(panel.playBtnImage).On(new Surface(Tone.Fill, Corners.Round)))
            .Sized(Theme.ControlHeight, Theme.ControlHeight).Named("Play").WithHint("key_1733").OnClick(panel.PlayBtnClick),
        Ui.IconButton(Icons.ChevronRight).Named("Next").WithHint("key_1714").OnClick(() => panel.IndexChange(true)),
        Ui.Spacer(),
        Ui.PrimaryButton("key_1731").OnClick(panel.SaveBtnClick));

    /// <summary>
    /// Used as the panel's bgmListItemPrefab, called once for each track; BGMDataSet gives the row
    /// its index and texts afterwards. It expects a LocalizeScript on the name, so the name must be
    /// a text that carries one.
    /// </summary>
    private static BGMListItem ListItem()
    {
        var item = new BGMListItem
        {
            bgmNameText = Ui.Label("").Lines(1).Growing(),
            maxTimeText = Ui.Text("", Theme.Caption),
            ChosenMark = Ui.Icon(Icons.Music, Theme.SmallIconSize, Tone.Accent),
        };
        // The item is attached to the whole clickable row, so its Rect is what the panel adds to
        // the list.
        Ui.Clickable(Ui.Row(Theme.Gap, item.ChosenMark, item.bgmNameText, item.maxTimeText).Padded((Theme.Gap, 0)))
            .Sized(height: Theme.SmallControlHeight).OnClick(item.ClickOn).With(item);
        return item;
    }
}
