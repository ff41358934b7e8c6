/*
 * Builds the wardrobe's controls and joins them to the stage and the editor. The constructor makes
 * the shelves and colour pickers and offers them as Parts; Create then lays them out as pages
 * under a row of tabs and wires them to the editor's handlers. Clicks on tiles and arrows go to
 * the editor, while a change of tab also moves the stage's camera. Create hangs its handlers on
 * the shelves made by the constructor, so a second call would make each tile's click count twice.
 */
using Velm.Gallery.Avatar;

namespace Velm.Gallery.Editor;

/// <summary>The editor's four pages: a shelf for each kind of piece, and the colours.</summary>
internal sealed class WardrobeTemplate
{
    private const float ChosenRim = 5, DotSize = 36;

    /// <summary>By kind: sizes at which a whole shelf is in view in either shape of the window.</summary>
    private static readonly (float LeastWidth, float Aspect)[] TileShapes = [(300, 1.15f), (184, 1), (184, 0.72f)];

    private readonly FittingStage stage;

    public WardrobeTemplate(FittingStage stage)
    {
        // The model's own fanciful colours stay on offer; a look drawn by lot gets the natural ones.
        var model = stage.Model;
        this.stage = stage;
        // Shelves follow the order of the enum's values, because Page finds its shelf with
        // (int)kind. The spreads copy the model's colour lists here, before GiveTo is handed the
        // model.
        Parts = new(stage, [.. Enum.GetValues<LookKind>().Select(Shelf)],
            ColorPickTemplate.Create([.. NaturalColors.Hair, .. model.hairColorHashList]),
            ColorPickTemplate.Create([.. NaturalColors.Skin, .. model.skinColorHashList]));
        NaturalColors.GiveTo(model);
    }

    public ChaEditorParts Parts { get; }

    public Column Create(ChaEditor editor)
    {
        var hair = Page(editor, LookKind.Hair, editor.HairIndexChangeBtnClick);
        var mask = Page(editor, LookKind.Mask, editor.MaskIndexChangeBtnClick);
        var dress = Page(editor, LookKind.Dress, editor.DrassIndexChangeBtnClick);
        var colors = ColorPage(editor);
        var group = new ToggleGroup();
        var tabs = Ui.Row(Theme.Tight,
            Tab("key_1701", hair, FittingStage.WholeFigure).As(out var first),
            Tab("key_1702", mask, FittingStage.HeadAndShoulders),
            Tab("key_1703", dress, FittingStage.WholeFigure),
            Tab("key_1704", colors, FittingStage.HeadAndShoulders));
        // Every page was hidden by Tab, so the first one is shown by hand. Its tab is set without
        // notice because the stage already starts at WholeFigure and needs no move.
        first.SetWithoutNotify(hair.Active = true);
        return Ui.Column(Theme.Space, tabs, hair, mask, dress, colors);

        Toggle Tab(string key, Rect page, Shot shot)
        {
            var tab = Ui.Chip(key, group).Growing().AtLeast(height: DotSize * 2);
            page.Growing().Shrinking().Hidden();
            tab.Changed += isOn =>
            {
                page.Active = isOn;
                // The tab that goes off also raises Changed. Without this test it would send the
                // camera to the shot of the page being left.
                if (isOn) stage.MoveTo(shot);
            };
            return tab;
        }
    }

    private static LookShelf Shelf(LookKind kind) => new()
    {
        Kind = kind,
        NameText = Ui.Label("", Theme.Heading).Centered().Lines(1).Growing(),
        Tiles = [.. ItemNames.Of(kind).Select((name, index) => Tile(kind, index, name))],
    };

    /// <summary>
    /// Page fetches a Button from the tile's Rect without a null check, so the tile has to be made
    /// clickable here, before Page runs.
    /// </summary>
    private static LookTile Tile(LookKind kind, int index, ItemName name)
    {
        var rim = new Box { Radius = Theme.ControlRadius, BorderWidth = ChosenRim, BorderColor = Theme.Indigo, Alpha = 0 };
        var tick = Ui.Stack(Ui.Icon(Icons.Check, Theme.Space, Tone.OnAccent)).On(new Surface(Tone.AccentFill, Corners.Round));
        var tile = new LookTile(kind, index)
        {
            Picture = new Image { Radius = Theme.ControlRadius }.Stretched(),
            ChosenMark = rim.Stretched().Containing(tick.Sized(DotSize, DotSize).At(Anchor.TopRight, -12, -12)),
        };
        var face = tile.On(new Surface(Tone.Line, Theme.ControlRadius)).Containing(tile.Picture, tile.ChosenMark);
        Ui.Clickable(face).WithHint(name.LobbyKey).WithAspect(TileShapes[(int)kind].Aspect).Named($"{kind} {index}");
        return tile;
    }

    private Rect Page(ChaEditor editor, LookKind kind, Action<bool> step)
    {
        var shelf = Parts.Shelves[(int)kind];
        // The index and tile are new variables in each round, so every handler keeps its own
        // index. That index is also the piece's place in ItemNames, since Shelf made the tiles
        // from that list in order.
        foreach (var (index, tile) in shelf.Tiles.Index()) tile.Rect.Get<Button>()!.Clicked += () => editor.Choose(kind, index);

        // The least width and the aspect together set a tile's least height: a hair tile is 300
        // wide and 300 / 1.15, about 261, high, and a dress tile is 184 wide and about 256 high.
        var grid = new Grid { MinCellWidth = TileShapes[(int)kind].LeastWidth, Gap = Theme.Gap };
        return Ui.Column(Theme.Gap,
                Ui.Row(Theme.Gap,
                    Ui.IconButton(Icons.ChevronLeft).Named("Previous").WithHint("key_1713").OnClick(() => step(false)),
                    shelf.NameText,
                    Ui.IconButton(Icons.ChevronRight).Named("Next").WithHint("key_1714").OnClick(() => step(true))),
                Ui.Scroll(grid.Containing(shelf.Tiles.Select(tile => tile.Rect))))
            .With(shelf);
    }

    private static Rect ColorPage(ChaEditor editor)
    {
        var group = new ToggleGroup();
        var choices = Ui.Row(Theme.Gap,
            Choice("key_1705", editor.hairPick, editor.OnHairPanel).As(out var hair),
            Choice("key_1706", editor.skinPick, editor.OnSkinPanel));
        // Set only after Choice has subscribed, and through IsOn, unlike the first tab in Create,
        // so that Changed runs editor.OnHairPanel and the page opens on the hair colours.
        hair.IsOn = true;
        return Ui.Column(Theme.Space, choices, editor.hairPick.Growing().Shrinking(), editor.skinPick.Growing().Shrinking());

        Toggle Choice(string key, ColorPickController pick, Action open)
        {
            var choice = Ui.Radio(key, group, Theme.Strong).Growing();
            var dot = ColorPickTemplate.Patch(Corners.Round).Sized(DotSize * 2, DotSize);
            // The dot sits inside the radio button, but the picker gets a reference to it as well,
            // next to the other images in nowColorImage.
            pick.nowColorImage.Add(dot);
            choice.Changed += isOn =>
            {
                if (isOn) open();
            };
            return choice.Containing(dot);
        }
    }
}
