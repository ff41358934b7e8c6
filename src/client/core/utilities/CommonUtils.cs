using System.Globalization;

namespace Velm.Core.Utilities;

/// <summary>Small things that many screens need: stored records, the server's dates and delayed calls.</summary>
public static partial class CommonUtils
{
    private const string DateFormat = "yyyy-M-d'T'H:m:s";

    /// <summary>The server writes universal time and every screen shows Korean time, wherever the user is.</summary>
    private static readonly TimeSpan KoreanOffset = TimeSpan.FromHours(9);

    public static void SetObject<T>(string key, T obj) where T : class =>
        Application.Current.Preferences.SetString(key, Json.Write(obj));

    public static T? GetObject<T>(string key) where T : class => Json.Read<T>(Application.Current.Preferences.GetString(key));

    public static int ToInt(this bool value) => value ? 1 : 0;

    public static bool ToBool(this int value) => value != 0;

    /// <summary>A date of the server, ready to show. One that is empty or malformed reads as the present.</summary>
    public static DateTime GetDataTime(string? data)
    {
        var wholeSeconds = (data ?? "").Split('.')[0].TrimEnd('Z');
        if (DateTime.TryParseExact(wholeSeconds, DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var time)
            && time <= DateTime.MaxValue - KoreanOffset)
        {
            return time + KoreanOffset;
        }

        if (!string.IsNullOrEmpty(data)) Log.Warning($"'{data}' is not a date.");
        return DateTime.Now + KoreanOffset;
    }

    /// <summary>Runs an action after a delay, whatever becomes of the scene, unless the sequence is stopped first.</summary>
    public static Sequence DelayCall(float seconds, Action action) =>
        Application.Current.Run(() => DelayCallCoroutine(seconds, action));

    /// <summary>Runs an action after a delay, unless its owner is inactive now or destroyed by then.</summary>
    public static Sequence? DelayCallCoroutine(Component? owner, float seconds, Action? action) =>
        owner is { Node.ActiveInScene: true } ? owner.Run(() => DelayCallCoroutine(seconds, action)) : null;

    public static async Task DelayCallCoroutine(float seconds, Action? action)
    {
        await Delay(seconds);
        action?.Invoke();
    }

    public static Wait Delay(float second) => Wait.Seconds(second);

    public static async Task NextEndOfFrame()
    {
        await Wait.Frame();
        await Wait.EndOfFrame();
    }

    public static void TweenKill(Tween? tween) => tween?.Kill();

    /// <summary>Turns a node about z by the direction from a target to itself.</summary>
    public static Node LookAtZ(this Node self, Node target, float addAngle = 0)
    {
        var away = self.Position - target.Position;
        self.EulerAngles = new(0, 0, float.RadiansToDegrees(MathF.Atan2(away.Y, away.X)) + addAngle);
        return self;
    }
}
