using Velm.Gallery.Avatar;
using Velm.Platform.Device;

namespace Velm.Core;

/// <summary>The user's stored settings, and the flags by which panels keep input away from the avatar.</summary>
public sealed class DataManager
{
    public const string mouseSensitivityKey = "mouseSensitivity";
    public const string autoOrientationKey = "autoOrientation";
    public const string runSpeedKey = "runMaxSpeed";
    public const string screenShotQrCodeOnKey = "screenShotQrCodeOnKey";
    public const string ScreenShotQrCodePosIndexKey = "ScreenShotQrCodePosIndexKey";

    private const float DefaultSensitivity = 0.5f, SensitivityInPlaceOfZero = 0.1f, DefaultRunSpeed = 1.5f;

    private readonly Preferences preferences = Application.Current.Preferences;

    public DataManager()
    {
        mouseSensitivityValue = preferences.GetFloat(mouseSensitivityKey, DefaultSensitivity);
        autoOrientationValue = preferences.GetInt(autoOrientationKey, 1) != 0;
        runSpeedValue = preferences.GetFloat(runSpeedKey, DefaultRunSpeed);
        screenShotQrCodeOn = preferences.GetInt(screenShotQrCodeOnKey, 1) != 0;
        ScreenShotQrCodePosIndex = preferences.GetInt(ScreenShotQrCodePosIndexKey);
    }

    public static DataManager Instance => Application.Current.Get<DataManager>();

    public float mouseSensitivityValue { get; private set; }
    public bool autoOrientationValue { get; private set; }
    public float runSpeedValue { get; private set; }
    public bool screenShotQrCodeOn { get; private set; }
    public int ScreenShotQrCodePosIndex { get; private set; }

    /// <summary>Whether the screen may turn to landscape by itself. A window takes whatever shape the user gives it.</summary>
    public bool LandscapeAllowed { get; private set; }

    /// <summary>Set while a panel keeps the movement keys and the hot keys off.</summary>
    public bool notMoveActiveOn { get; set; }

    /// <summary>Set while a list or a slider is dragged, so that the camera stands still.</summary>
    public bool notDragOn { get; set; }

    public bool multiTouchOn { get; set; }
    public bool runOn { get; set; }

    /// <summary>The look of the user's own avatar.</summary>
    public ChaCustomizingSaveData chaCustomizingSaveData { get; set; } = new();

    /// <summary>The sensitivity to turn the camera by: never so low that it would not turn at all.</summary>
    public float GetMouseSensitivityValue() => mouseSensitivityValue == 0 ? SensitivityInPlaceOfZero : mouseSensitivityValue;

    public void SetMouseSensitivityValue(float value) => Store(mouseSensitivityKey, mouseSensitivityValue = value);

    public void SetRunSpeed(float value) => Store(runSpeedKey, runSpeedValue = value);

    public void SetScreenShotQrCodeOnValue(bool value) => Store(screenShotQrCodeOnKey, (screenShotQrCodeOn = value).ToInt());

    public void SetScreenShotQrCodePosIndexValue(int value) =>
        Store(ScreenShotQrCodePosIndexKey, ScreenShotQrCodePosIndex = value);

    public void SetAutoOrientationValue(bool value)
    {
        if (value == autoOrientationValue) return;
        autoOrientationValue = value;
        Store(autoOrientationKey, value.ToInt());
        OrientationSet(value);
    }

    public void OrientationSet(bool landscapeOn) => LandscapeAllowed = landscapeOn;

    /// <summary>Whether the movement keys and the hot keys must be ignored.</summary>
    public bool NotActiveKey() =>
        notMoveActiveOn || Application.Current.Get<Focus>().IsTyping || PopupManager.Existing?.artworkDescription is not null;

    private void Store(string key, float value)
    {
        preferences.SetFloat(key, value);
        preferences.Save();
    }

    private void Store(string key, int value)
    {
        preferences.SetInt(key, value);
        preferences.Save();
    }
}
