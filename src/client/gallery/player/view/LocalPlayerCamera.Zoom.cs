namespace Velm.Gallery.Player.View;

// Positions here are the camera's local z: negative behind the pivot, and 0 in first person.
public sealed partial class LocalPlayerCamera
{
    public const float StartZ = -4.5f, FarthestZ = -20, firstViewMinValue = -0.3f;

    private const float StepSeconds = 0.5f, SliderSeconds = 0.2f, ButtonValue = 0.5f, ButtonSeconds = 0.5f;

    // Metres a second, for a zoom value of 1.
    private const float ZoomSpeed = 4;

    private float zoomZ = StartZ, zoomSeconds = StepSeconds, firstViewOnDelay = 1;
    private Sequence? buttonZoom;

    /// <summary>Whether the camera keeps zooming by <see cref="carmeraZoomValue"/>.</summary>
    public bool cameraZoomFlag { get; set; }

    /// <summary>The zoom rate; positive comes closer.</summary>
    public float carmeraZoomValue { get; set; }

    /// <summary>Where the visitor wants the camera. A wall may hold it nearer.</summary>
    public float originPosZ { get; private set; } = StartZ;

    /// <summary>Whether the camera has come as near as it can and waits to enter first person.</summary>
    public bool firstViewReadyOn { get; private set; }

    /// <summary>Whether that wait is over: the avatar turns with the view, and the next step in ends at the pivot.</summary>
    public bool firstViewOn { get; private set; }

    // Quick steps add up, but one taken against a wall starts from what the visitor sees.
    private float StepBase => IsHeldByWall ? GetPosZ() : originPosZ;

    public float GetPosZ() => Node.LocalPosition.Z;

    /// <summary>Zooms by one step of the wheel; positive comes closer.</summary>
    public void OnCameraZoomCheck(float wheel)
    {
        if (CanZoomCheck(wheel)) ResetCameraZoom(StepBase + wheel, wheel > 0, StepSeconds);
    }

    /// <summary>Goes to a distance, unless a wall is in the way.</summary>
    public bool OnCameraZoomSliderCheck(float value, bool zoomIn)
    {
        if (!zoomIn && !CanZoomCheck(-value - GetPosZ())) return false;
        ResetCameraSliderZoom(-value, zoomIn, SliderSeconds);
        return true;
    }

    public void ZoomPlusBtn() => ZoomBriefly(ButtonValue);

    public void ZoomMinusBtn() => ZoomBriefly(-ButtonValue);

    public void ZoomValueSet(float value)
    {
        (cameraZoomFlag, carmeraZoomValue) = (true, value);
        if (value < 0) LeaveFirstView();
    }

    public void ZoomFlagStop() => cameraZoomFlag = false;

    public void ResetCameraZoom(float posZ, bool zoomIn, float tweenTime)
    {
        if (posZ < FarthestZ) return;
        if (zoomIn && posZ > firstViewMinValue) (posZ, firstViewReadyOn) = (firstViewOn ? 0 : firstViewMinValue, true);
        else LeaveFirstView();
        CameraTweenOn(posZ, tweenTime);
    }

    public void ResetCameraSliderZoom(float posZ, bool zoomIn, float tweenTime)
    {
        if (!zoomIn) LeaveFirstView();
        CameraTweenOn(posZ, tweenTime);
    }

    /// <summary>Chooses a position, to which the camera glides from where it is.</summary>
    public void CameraTweenOn(float targetZValue, float tweenTime) =>
        (originPosZ, zoomSeconds, zoomZ, pull) = (targetZValue, tweenTime, GetPosZ(), 0);

    private void KeepZooming()
    {
        if (firstViewReadyOn && (firstViewOnDelay -= Time.Delta) < 0) (firstViewOnDelay, firstViewOn) = (0, true);
        if (cameraZoomFlag && carmeraZoomValue != 0) OnCameraZoomCheck(carmeraZoomValue * ZoomSpeed * Time.Delta);
    }

    private void ZoomBriefly(float value)
    {
        ZoomValueSet(value);
        buttonZoom?.Stop();
        buttonZoom = After(ButtonSeconds, ZoomFlagStop);
    }

    private void LeaveFirstView() => firstViewOn = firstViewReadyOn = false;
}
