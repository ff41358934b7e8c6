using Velm.Gallery.Avatar;
using Velm.Presence.Connection;

namespace Velm.Presence.Avatars;

/// <summary>
/// Who is present in the room: the local avatar and the others', which hang under it and so outlast a scene change.
/// </summary>
public sealed partial class DataSynchronizer : MonoSingleton<DataSynchronizer>
{
    public const int NotSetUp = -1;

    private const float SettleSeconds = 1, SettleLift = 0.01f, StandingCentre = 0.9f;

    /// <summary>No shell reaches this far, and a fall from higher up would seem never to end.</summary>
    private const float FarthestStart = 500;

    private static readonly StartPointData DefaultStart = new(new(-10, 1.5f, 0), new(0, 90, 0));

    private AvatarParts? _localPlayer, _tutorialPlayer;
    private Sequence? settling;

    /// <summary>The capacity of the room for which the local avatar was set up.</summary>
    public int maxN { get; set; } = NotSetUp;

    private static ServerDataManager Server => ServerDataManager.Instance;

    private static StartPointData StartPoint => StartPointOf(Server.currentRoomInfo);

    public static StartPointData StartPointOf(RoomInfoData? room) =>
        Json.Read<StartPointData>(room?.startPoint_json) is { } start && start.position.Length() <= FarthestStart
            ? start
            : DefaultStart;

    public Vector3 GetSpawnPos() => StartPoint.position;

    protected override void Init() => Node.Add(new CrowdedNames { presence = this });

    public Quaternion GetSpawnRot() => Quaternion.Euler(StartPoint.eulerAngle);

    /// <summary>The local avatar's root, once there is one.</summary>
    public Node? GetLocalPlayer() => _localPlayer?.Root;

    public Node? GetTutorialPlayer() => _tutorialPlayer?.Root is { IsDestroyed: false } root ? root : null;

    /// <summary>The local avatar's pose as the other visitors are told it.</summary>
    public UserMove? GetLocalPose() => _localPlayer is { } own ? new(0, own.Body.LocalPosition, own.Character.EulerAngles) : null;

    /// <summary>A snapshot of the local visitor, once there is an avatar.</summary>
    public BroadCastUserInfoData? GetPlayerInfoData() => _localPlayer is { } own && Server.localPlayerInfo is { } user
        ? new(own.Body.Position, own.Character.EulerAngles, user.id, user.nickname, Character.Of(user))
        : null;

    /// <summary>Begins a visit to a room of that capacity.</summary>
    public void Setup(int capacity)
    {
        maxN = capacity;
        LocalPlayerSet();

        // A visit that began in the builder has already met the others, out of sight.
        ShowRemotePlayers(!Server.isArchiving);
    }

    /// <summary>Stands the local avatar at the room's start point, dressed as the account says.</summary>
    public void LocalPlayerSet()
    {
        if ((_localPlayer ??= Make(AvatarParts.LocalTemplate)) is not { } avatar) return;
        avatar.Body.LocalRotation = Quaternion.Euler(0, -90, 0);
        avatar.Place(GetSpawnPos(), GetSpawnRot());
        avatar.Root.SetParent(Node);
        if (Server.localPlayerInfo is { } user) DataManager.Instance.chaCustomizingSaveData = LookFor(user, LookOf(avatar));
        Reveal(avatar);
    }

    /// <summary>Stands a new tutorial avatar at the start point, in place of any earlier one.</summary>
    public void TutorialPlayerLoad()
    {
        _tutorialPlayer?.Root.Destroy();
        _tutorialPlayer = Make(AvatarParts.TutorialTemplate);
        _tutorialPlayer?.Place(GetSpawnPos(), GetSpawnRot());
        _tutorialPlayer?.Root.SetParent(Node);
    }

    /// <summary>Takes the avatars out of sight while the user is in an editor.</summary>
    public void HidePlayers()
    {
        ShowRemotePlayers(false);
        _localPlayer?.Root.Active = false;
    }

    public void ShowPlayers()
    {
        ShowRemotePlayers(!Server.isArchiving);
        if (_localPlayer is null) return;
        Reveal(_localPlayer);
        settling?.Stop();
        var controller = _localPlayer.Root.GetBelow<CharacterController>();
        settling = controller?.Run(() => Settle(controller));
    }

    /// <summary>Ends the visit for the other visitors' avatars, so that none of them haunts the next room.</summary>
    public void ForgetRoom()
    {
        maxN = NotSetUp;
        foreach (var remote in _remotePlayersDic.Values) remote.Destroy();
        _remotePlayersDic.Clear();
    }

    /// <summary>Ends the visit for the local avatar as well.</summary>
    public void LogOutPlayer()
    {
        ForgetRoom();
        _localPlayer?.Root.Destroy();
        _localPlayer = null;
    }

    private static PlayerChaChange LookOf(AvatarParts avatar) => avatar.Root.GetBelow<PlayerChaChange>(includeInactive: true)!;

    private static ChaCustomizingSaveData LookFor(UserData user, PlayerChaChange wardrobe)
    {
        if (user is not { is_guest: true, skinIndex: 0, maskIndex: 0, dressIndex: 0 }) return ChaCustomizingSaveData.Of(user);
        var look = wardrobe.GetRandomValue();
        look.WriteTo(user);
        return look;
    }

    private static void Reveal(AvatarParts avatar)
    {
        LookOf(avatar).GetChaCustomizingSaveData();
        avatar.Root.Active = true;
    }

    // A lowered capsule holds the body clear of a floor that is still being built, and then lets it down.
    private static async Task Settle(CharacterController controller)
    {
        SetCentre(0);
        await Wait.Seconds(SettleSeconds);
        SetCentre(StandingCentre);

        void SetCentre(float height)
        {
            controller.Center = controller.Center with { Y = height };
            controller.Node.LocalPosition += Vector3.Up * SettleLift;
        }
    }

    private AvatarParts? Make(string template) => App.Assets.Load<Node>(template) is { } root ? AvatarParts.Of(root) : null;
}
