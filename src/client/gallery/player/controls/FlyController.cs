namespace Velm.Gallery.Player.Controls;

/// <summary>The buttons that fly up and down, and the handle between them: a click jumps or lands, a drag flies.</summary>
public sealed class FlyController : Widget
{
    public const string JumpKey = "key_1151", LandKey = "key_1152";

    private const float HandleTravel = 120;

    private bool holdsAvatar, showsJump = true;

    /// <summary>Raised every frame while the avatar is to rise (y above 0) or sink.</summary>
    public event Action<Vector2>? flyEventOn;

    public event Action? jumpEventOn;

    public required Rect iconImageRect { get; init; }
    public required Rect jumpIconImageRect { get; init; }
    public required LocalizeScript jumpIconText { get; init; }

    public bool dragOn { get; private set; }
    public Vector2 moveValue { get; private set; }

    public void UpBtnPointerDownOn() => Fly(Vector2.UnitY);

    public void UpBtnPointerUpOn() => Rest();

    public void DownBtnPointerDownOn() => Fly(-Vector2.UnitY);

    public void DownBtnPointerUpOn() => Rest();

    public void JumpBtnClickOn()
    {
        Rest();
        jumpEventOn?.Invoke();
    }

    public void IconDragOn(PointerEvent e)
    {
        dragOn = TakeHold();
        iconImageRect.Y = Math.Clamp(iconImageRect.Y + e.LocalDelta.Y, -HandleTravel, HandleTravel);
    }

    public void IconPointUpOn() => Rest();

    /// <summary>The end of a drag is no click, so it never jumps.</summary>
    public void IconPointClickOn() => JumpBtnClickOn();

    public void DragOnCheck()
    {
        if (dragOn) flyEventOn?.Invoke(iconImageRect.AnchoredPosition);
    }

    /// <summary>Shows what a click on the handle would do.</summary>
    public void IconChange(bool isGroundOn)
    {
        if (isGroundOn == showsJump) return;
        showsJump = isGroundOn;
        jumpIconImageRect.LocalEulerAngles = new(0, 0, isGroundOn ? 0 : 180);
        jumpIconText.LocalizeTextChange(isGroundOn ? JumpKey : LandKey);
    }

    protected override void OnStart() => App.Scenes.Find<LocalPlayerMove>()?.FlyEventOn(this);

    protected override void OnDisable() => Rest();

    protected override void OnFrame()
    {
        if (moveValue != Vector2.Zero) flyEventOn?.Invoke(moveValue);
        else DragOnCheck();
    }

    private void Fly(Vector2 direction)
    {
        if (TakeHold()) moveValue = direction;
    }

    // An avatar that a portal or a warp is holding is neither flown nor let go from here.
    private bool TakeHold()
    {
        var settings = DataManager.Instance;
        if (!settings.notMoveActiveOn) settings.notMoveActiveOn = holdsAvatar = true;
        return holdsAvatar;
    }

    private void Rest()
    {
        if (holdsAvatar) DataManager.Instance.notMoveActiveOn = false;
        (holdsAvatar, dragOn, moveValue, iconImageRect.Y) = (false, false, default, 0);
        flyEventOn?.Invoke(default);
    }
}
