using System.Globalization;
using Velm.Lobby.Data;

namespace Velm.Presence.Gestures;

/// <summary>The gestures of the catalogue, and the ten slots that the signed-in user has put them in.</summary>
public sealed class GestureManager : MonoSingleton<GestureManager>
{
    public const int SlotCount = 10, NoGesture = -1;

    private static readonly int[] DefaultSlots = [0, 1, 2, 3, 9];

    private readonly Dictionary<int, int> userSlotData = [];
    private Dictionary<int, GestureModel> modelData = [];
    private Sequence? saving;
    private bool hasUnsavedChange, hasStoredSlots;

    public event Action? slotChangeOn;

    /// <summary>The slots as they are stored: ten gesture ids between commas.</summary>
    public string Setting => string.Join(',', Enumerable.Range(0, SlotCount)
        .Select(slot => userSlotData.GetValueOrDefault(slot, NoGesture).ToString(CultureInfo.InvariantCulture)));

    private static ServerDataManager Server => ServerDataManager.Instance;

    public GestureModel? GetModel(int index) => modelData.GetValueOrDefault(index);

    public GestureModel? GetSlotData(int index) => userSlotData.TryGetValue(index, out var id) ? GetModel(id) : null;

    /// <summary>Takes the gestures from the catalogue, and fetches the user's slots.</summary>
    public void ModelDataSet()
    {
        if (Server.localPlayerInfo is not { } user) return;
        hasStoredSlots = false;
        modelData = VelmSaveData.Load().gestureModelList.DistinctBy(row => row.id).ToDictionary(row => row.id);
        if (user.is_guest) EmojiDataSet(new());
        else new GestureRequest { requestStatus = GestureRequest.Load, uid = user.user_id }.Send<GestureData>(this, EmojiDataSet);
    }

    /// <summary>Takes the stored slots; a user who has none gets the defaults. No reply changes nothing.</summary>
    public void EmojiDataSet(GestureData? stored)
    {
        if (stored is null) return;
        hasStoredSlots = true;
        var isNew = stored.data is [] or [""];
        userSlotData.Clear();
        foreach (var (slot, id) in (isNew ? DefaultSlots : stored.data.Select(IdIn)).Index())
        {
            if (id != NoGesture) userSlotData[slot] = id;
        }

        if (isNew) UserDataRequest(warns: false);
        slotChangeOn?.Invoke();
    }

    public void SetSlotData(int index, int modelId)
    {
        if (modelId == NoGesture) userSlotData.Remove(index);
        else userSlotData[index] = modelId;
        UserDataRequest();
        slotChangeOn?.Invoke();
    }

    public void SlotAllClear()
    {
        userSlotData.Clear();
        UserDataRequest();
        slotChangeOn?.Invoke();
    }

    /// <summary>Stores the slots, unless they are a guest's.</summary>
    /// <param name="warns">Whether a failure is shown as a toast.</param>
    public void UserDataRequest(bool warns = true)
    {
        if (Server.localPlayerInfo is not { is_guest: false }) return;
        if (!hasStoredSlots)
        {
            // All ten are saved together, so this would empty the nine that never arrived.
            PopupManager.Instance.FailureToast();
            ModelDataSet();
            return;
        }

        hasUnsavedChange = true;
        if (saving is { IsRunning: true }) return;

        // One save at a time: a swap makes two changes, and the first must not overtake the second on the way.
        saving = Run(async () =>
        {
            while (hasUnsavedChange)
            {
                hasUnsavedChange = false;
                var request = new GestureRequest
                {
                    requestStatus = GestureRequest.Save, uid = Server.GetToken(), userSaveData = Setting,
                };
                await (warns ? request.SubmitOrWarn() : request.Submit());
            }
        });
    }

    /// <summary>Calls the handler now and at every change of the slots, until the owner is destroyed.</summary>
    public void Follow(Component owner, Action handler)
    {
        slotChangeOn += handler;
        owner.WhenDestroyed(() => slotChangeOn -= handler);
        handler();
    }

    protected override void Init()
    {
        SearchDataManager.Instance.DestroyOnLogOut(this);
        ModelDataSet();
    }

    private static int IdIn(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out var id) ? id : NoGesture;
}
