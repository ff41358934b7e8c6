/*
 * Builds a form around one PageDriver. The inputs start from the driver's values and write changes
 * back to it, so the buttons, which are wired to the driver's own methods, work with the latest
 * input. The driver is attached to the finished page at the end.
 */
namespace Velm.Lobby.Hosted.Diagnostics;

/// <summary>A form with everything that a hosting page can say.</summary>
public static class PageDriverScene
{
    public static Node Create()
    {
        var driver = new PageDriver();
        // A room number that does not parse becomes 0 instead of keeping the last good one. The
        // dropdowns report a position that is cast to the enum, so options must stay in the order
        // of the enum's values: position 2 is Hash.
        var form = Ui.Column(Theme.Space,
            Ui.Label("key_1810", Theme.Title),
            Ui.Grid(2, Theme.Space,
                Field("key_1811", driver.loginUid, text => driver.loginUid = text),
                Field("key_1812", $"{driver.roomid}", text => driver.roomid = int.TryParse(text, out var id) ? id : 0),
                Field("key_1813", driver.roomName, text => driver.roomName = text),
                Field("key_1814", driver.hash, text => driver.hash = text),
                Choice("key_1815", Enum.GetNames<RoomEnterStatus>(), (int)driver.roomEnterStatus,
                    index => driver.roomEnterStatus = (RoomEnterStatus)index),
                Choice("key_1816", ["key_1817", "key_1818", "key_1819", "key_1820", "key_1821"], (int)driver.sceneEnum,
                    index => driver.sceneEnum = (SetLoadingSceneEnum)index),
                Ui.SecondaryButton("key_1822").OnClick(driver.TokenSetBtnClick),
                Ui.SecondaryButton("key_1823").OnClick(driver.RoomSetBtnClick)),
            Ui.PrimaryButton("key_1824").OnClick(driver.AutoLogin));
        return Ui.Page(Ui.Scroll(form.Padded(Theme.Section))).Rect.With(driver);
    }

    private static Column Field(string key, string value, Action<string> changed)
    {
        var field = Ui.Field().Named(key);
        field.Value = value;
        field.Changed += changed;
        return Ui.Captioned(key, field);
    }

    private static Column Choice(string key, string[] options, int value, Action<int> changed)
    {
        var dropdown = Ui.Dropdown(options).Named(key);
        // The starting choice is set silently and before the handler is attached, so building the
        // form writes nothing to the driver.
        dropdown.SetWithoutNotify(value);
        dropdown.Changed += changed;
        return Ui.Captioned(key, dropdown);
    }
}
