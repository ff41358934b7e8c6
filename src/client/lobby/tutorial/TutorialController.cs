/*
 * Leads a visitor through a fixed lesson and then into the requested room. PlayerSpawnSet must
 * come first: it fetches the avatar, stores the parts that the exercises use, places everything at
 * the start point and runs Teach. Teach alternates between dialogue, through TutorialStatuChange,
 * and the exercises, and ends with OfferTheWayIn. Its popup calls GoGalleryOn, which either enters
 * the room or shows the popup again.
 */
using Velm.Gallery.Avatar;
using Velm.Gallery.Player;
using Velm.Gallery.Player.Controls;
using Velm.Gallery.Player.View;
using Velm.Lobby.Hosted;
using Velm.Presence.Avatars;
using static Velm.Lobby.Tutorial.TutorialEnum;

namespace Velm.Lobby.Tutorial;

/// <summary>Teaches a hosted visitor to walk and to look around, and then leads into the room that the page asked for.</summary>
public sealed partial class TutorialController : Component
{
    private const int Music = 1;
    private const float PauseAfterWelcome = 1.5f, PauseAfterLesson = 3, PauseAfterFailure = 2;
    private const string FarewellKey = "key_289", EnterKey = "key_1801", TextName = "Text";

    private static readonly Color disableColor = Theme.Ink, activeColor = Color.White;

    private static readonly ChaCustomizingSaveData LearnerLook =
        new(hairIndex: 1, dressIndex: 2, hairColorCode: "#2E2420", skinColorCode: "#EBBF9C");

    /// <summary>
    /// These three are null until PlayerSpawnSet has found an avatar; the exercises use them
    /// without a check.
    /// </summary>
    private LocalPlayerMove playerMove = null!;
    private LocalPlayerCamera playerCamera = null!;
    private LocalPlayerKeybordInputController keys = null!;

    public required TutorialDialogController dialogController { get; init; }
    public required Graphic moveIcon { get; init; }
    public required Graphic rotIcon { get; init; }
    public required Graphic lineImage { get; init; }

    /// <summary>Marks where the visitor starts, and the way they face. The guide and the goal stand relative to it.</summary>
    public required Node moveCheckObj { get; init; }

    public required Node goal { get; init; }

    public TutorialEnum tutorialEnum { get; private set; }

    private static TutorialDialogMessageManager Messages => TutorialDialogMessageManager.Insatnce;

    /// <summary>Stands the tutorial's avatar at the room's start point, and begins.</summary>
    public void PlayerSpawnSet(RoomInfoData room)
    {
        // Without a tutorial avatar nothing is placed and the lesson doesn't begin.
        if (DataSynchronizer.Instance.GetTutorialPlayer() is not { } avatar) return;
        // Ties the avatar's life to this component, so that it goes when the tutorial does.
        WhenDestroyed(avatar.Destroy);
        (playerMove, playerCamera) = (avatar.GetBelow<LocalPlayerMove>()!, avatar.GetBelow<LocalPlayerCamera>()!);
        keys = avatar.GetBelow<LocalPlayerKeybordInputController>()!;
        avatar.GetBelow<PlayerChaChange>()!.AllChangeData(LearnerLook);

        // The avatar takes the full position and rotation, the marker just the place on the floor
        // and the heading. A start at (2, 1.5, 3) turned by (10, 90, 0) puts the marker at (2, 0,
        // 3) turned by (0, 90, 0). The keys stay off until PractiseWalking enables them.
        var start = DataSynchronizer.StartPointOf(room);
        AvatarParts.Of(avatar).Place(start.position, Quaternion.Euler(start.eulerAngle));
        (moveCheckObj.Position, moveCheckObj.EulerAngles) = (start.position with { Y = 0 }, new(0, start.eulerAngle.Y, 0));
        (moveCheckObj.Active, keys.Enabled) = (true, false);
        Run(Teach);
    }

    /// <summary>Enters the room that the page asked for. When that fails, the visitor is asked again.</summary>
    public void GoGalleryOn() => Run(async () =>
    {
        var server = ServerDataManager.Instance;
        // A missing room is treated like a failed entry: both fall through to the pause and a new
        // popup.
        if (server.currentRoomInfo is { } room && await HostedEntry.Open(room, server.loadSceneEnum)) return;
        await Wait.Seconds(PauseAfterFailure);
        OfferTheWayIn();
    });

    protected override void OnCreate()
    {
        PopupManager.Instance.SetCanvasParant(Node);
        IconActiveSet(moveIcon, false);
        IconActiveSet(rotIcon, false);
        lineImage.Color = disableColor;
    }

    /// <summary>
    /// Icon and caption swap the two colours, so the caption contrasts with its icon in either
    /// state. The icon's node needs a child named by TextName with a Text on it, or this throws.
    /// </summary>
    private static void IconActiveSet(Graphic icon, bool active) =>
        (icon.Color, icon.Node.Find(TextName)!.Get<Text>()!.Color) =
            active ? (activeColor, disableColor) : (disableColor, activeColor);

    /// <summary>
    /// Each await holds the lesson until the dialogue or exercise is over, so the order of the
    /// lines is the order of the lesson.
    /// </summary>
    private async Task Teach()
    {
        SoundManager.Instance.PlayBGM(Music);
        await TutorialStatuChange(TutorialEnum.Start, PauseAfterWelcome);

        IconActiveSet(moveIcon, true);
        // The goal is visible from the instructions until the walk is done.
        goal.Active = true;
        await TutorialStatuChange(Step_0_Ready);
        await PractiseWalking();
        goal.Active = false;
        await TutorialStatuChange(Step_0_End, PauseAfterLesson);

        // The walking icon stays lit, and the line joins it, so the finished step still shows as
        // reached.
        IconActiveSet(rotIcon, true);
        lineImage.Color = activeColor;
        await TutorialStatuChange(Step_1_Ready);
        await PractiseTurning();
        await TutorialStatuChange(Step_1_End, PauseAfterLesson);

        await TutorialStatuChange(Ending);
        OfferTheWayIn();
    }

    private async Task TutorialStatuChange(TutorialEnum step, float pauseAfter = 0)
    {
        tutorialEnum = step;
        // Messages are awaited one at a time, so the step ends after its last message and the
        // pause. A step without messages goes straight to the pause.
        foreach (var message in Messages.GetMessageDic(step)) await dialogController.StrValueSet(message);
        await Wait.Seconds(pauseAfter);
    }

    private void OfferTheWayIn()
    {
        var texts = LocalizeManager.Instance;
        // Confirming calls GoGalleryOn, which returns here on failure, so the visitor can try
        // again without limit.
        var farewell = PopupManager.Instance.OkPopupCreate(texts.GetStrData(FarewellKey), GoGalleryOn, okBtnOnly: true);
        (farewell.okBtnText.Value, farewell.NeedsAnswer) = (texts.GetStrData(EnterKey), true);
    }
}
