namespace Velm.Content.Avatar;

/// <summary>The curves that motions are timed with.</summary>
internal static class Rhythm
{
    /// <summary>Swings between -1 and 1, once for each whole number, starting upward from 0.</summary>
    public static float Swing(float cycles) => float.SinPi(2 * cycles);

    /// <summary>Goes from 0 to 1 and back, once for each whole number.</summary>
    public static float Pulse(float cycles) => 0.5f - 0.5f * float.CosPi(2 * cycles);

    /// <summary>Eases from 0 to 1 between two times.</summary>
    public static float Ramp(float time, float from, float to) => Ease.InOutQuad(Math.Clamp((time - from) / (to - from), 0, 1));

    /// <summary>Eases from 0 to 1 and back between two times.</summary>
    public static float Bump(float time, float from, float to) => Pulse(Math.Clamp((time - from) / (to - from), 0, 1));
}
