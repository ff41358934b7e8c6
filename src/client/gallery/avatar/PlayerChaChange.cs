namespace Velm.Gallery.Avatar;

/// <summary>The first outfits by name; the others are plain numbers.</summary>
public enum PlayerChaStatus { PlayerCha_0, PlayerCha_1, PlayerCha_2, PlayerCha_3, PlayerCha_4 }

/// <summary>Dresses an avatar model: switches its hair, mask and outfit pieces by index, and tints its hair and skin.</summary>
public sealed class PlayerChaChange : Component
{
    private const int OutfitCount = 8;

    // Light leaves no trace on pure black, so the darkest tint is a charcoal that still shows its form.
    private const float Darkest = 0.14f;

    private static readonly string[] Palette =
        ["#625F5E", "#35434F", "#101010", "#FFFEF4", "#9ABBAD", "#EFE6E1", "#BED0D9", "#AE9ABB"];

    private List<Node>[] chaPartList = [];
    private List<Node> hairObjList = [], maskObjList = [];
    private List<SkinnedMeshRenderer> skinMesh = [], hairMesh = [];

    /// <summary>Shown for an outfit number that the model does not have, since the body is only a head and hands.</summary>
    public Node? Underclothes { get; init; }

    public IReadOnlyList<string> hairColorHashList { get => field.Count > 0 ? field : Palette; set; } = [];
    public IReadOnlyList<string> skinColorHashList { get => field.Count > 0 ? field : Palette; set; } = [];

    /// <summary>The look last taken from the user's own, or stored by an editor.</summary>
    public ChaCustomizingSaveData chaCustomizingSaveData { get; set; } = new();

    public int hairIndex { get; private set; }
    public int maskIndex { get; private set; }
    public int dressIndex { get; private set; }
    public PlayerChaStatus currentChaStatus => (PlayerChaStatus)dressIndex;
    public Color hairColor { get; private set; }
    public Color skinColor { get; private set; }
    public bool meshActiveOn { get; private set; } = true;

    /// <summary>Sorts the model's children into kinds of piece by their names.</summary>
    public void SkinMetarialSet()
    {
        chaPartList = [.. Enumerable.Range(0, OutfitCount).Select(_ => new List<Node>())];
        (hairObjList, maskObjList) = ([], []);
        List<Node> skins = [];
        (string Mark, List<Node> Pieces)[] kinds =
        [
            .. chaPartList.Select((group, index) => ($"clothes_{index + 1}", group)),
            ("hair_", hairObjList), ("face_", maskObjList), ("person_model_", skins),
        ];
        foreach (var child in Node.Children) Array.Find(kinds, kind => child.Name.Contains(kind.Mark)).Pieces?.Add(child);
        (hairMesh, skinMesh) = (Renderers(hairObjList), Renderers(skins));
    }

    /// <summary>Puts on the local user's look.</summary>
    public void GetChaCustomizingSaveData() =>
        AllChangeData(chaCustomizingSaveData = DataManager.Instance.chaCustomizingSaveData);

    public void AllChangeData(ChaCustomizingSaveData data)
    {
        HairColorSet(data.hairColorCode);
        SkinColorSet(data.skinColorCode);
        PlayerHairChangeOn(data.hairIndex);
        PlayerMaskChangeOn(data.maskIndex);
        PlayerChaChangeOn(data.dressIndex);
    }

    public void HairColorSet(string? hairColorCode) => hairColorSet(Color.Parse(hairColorCode, Color.Black));

    public void SkinColorSet(string? skinColorCode) => SkinColorSet(Color.Parse(skinColorCode, Color.White));

    public void hairColorSet(Color color) => Tint(hairMesh, hairColor = color);

    public void SkinColorSet(Color color) => Tint(skinMesh, skinColor = color);

    public void PlayerHairChangeOn(int status) => ShowOnly(hairObjList, hairIndex = status);

    public void PlayerMaskChangeOn(int status) => ShowOnly(maskObjList, maskIndex = status);

    public void PlayerChaChangeOn(PlayerChaStatus status) => PlayerChaChangeOn((int)status);

    public void PlayerChaChangeOn(int status)
    {
        dressIndex = status;
        foreach (var (index, group) in chaPartList.Index()) group.ForEach(piece => piece.Active = index == status);
        Underclothes?.Active = status is < 0 or >= OutfitCount;
    }

    public void HairIndexChangeBtnClick(bool next) => PlayerHairChangeOn(Step(hairIndex, next, GetHairCount()));

    public void MaskIndexChangeBtnClick(bool next) => PlayerMaskChangeOn(Step(maskIndex, next, GetMaskCount()));

    public void DrassIndexChangeBtnClick(bool next) => PlayerChaChangeOn(Step(dressIndex, next, GetDressCount()));

    public int GetHairCount() => hairObjList.Count;

    public int GetMaskCount() => maskObjList.Count;

    public int GetDressCount() => chaPartList.Length;

    public string GetHairColor(int index) => hairColorHashList.ElementAtOrDefault(index) ?? hairColorHashList[0];

    public string GetSkinColor(int index) => skinColorHashList.ElementAtOrDefault(index) ?? skinColorHashList[0];

    /// <summary>A look drawn by lot; the model stays as it is.</summary>
    public ChaCustomizingSaveData GetRandomValue() => new(
        App.Random.Next(GetHairCount()), App.Random.Next(GetMaskCount()), App.Random.Next(GetDressCount()),
        GetHairColor(App.Random.Next(hairColorHashList.Count)), GetSkinColor(App.Random.Next(skinColorHashList.Count)));

    /// <summary>Hides or shows the figure, with the pieces not worn just now: the look may change while it is hidden.</summary>
    public void SkinnedMeshRendererActiveSet(bool meshActiveOn)
    {
        if (this.meshActiveOn == meshActiveOn) return;
        this.meshActiveOn = meshActiveOn;
        foreach (var renderer in Node.GetAllBelow<SkinnedMeshRenderer>(includeInactive: true)) renderer.Enabled = meshActiveOn;
    }

    protected override void OnCreate()
    {
        SkinMetarialSet();
        GetChaCustomizingSaveData();
    }

    private static List<SkinnedMeshRenderer> Renderers(List<Node> pieces) =>
        [.. pieces.Select(piece => piece.Get<SkinnedMeshRenderer>()).OfType<SkinnedMeshRenderer>()];

    private static void Tint(List<SkinnedMeshRenderer> renderers, Color color)
    {
        var tint = Color.Lerp(color, Color.White, Darkest * (1 - MathF.Max(color.R, MathF.Max(color.G, color.B))));
        foreach (var renderer in renderers) renderer.Material.Color = tint.WithAlpha(1);
    }

    private static void ShowOnly(List<Node> pieces, int shown)
    {
        foreach (var (index, piece) in pieces.Index()) piece.Active = index == shown;
    }

    // A stored index may be out of range; one step either way brings it back.
    private static int Step(int index, bool next, int count)
    {
        var stepped = index + (next ? 1 : -1);
        return stepped >= 0 && stepped < count ? stepped : next ? 0 : count - 1;
    }
}
