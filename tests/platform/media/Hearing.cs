using Velm.Platform.Media;

namespace Velm.Platform.Tests.Media;

/// <summary>Measures what a test host heard.</summary>
internal static class Hearing
{
    public static float Peak(this Vector2[] heard) => heard.Max(frame => MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y)));

    /// <summary>
    /// The largest difference between neighbouring samples: a click is one that the sound itself cannot explain.
    /// </summary>
    public static float LargestStep(this Vector2[] heard) => heard.Zip(heard.Skip(1), (a, b) => MathF.Abs(a.X - b.X)).Max();

    /// <summary>The frequency of a single tone.</summary>
    public static float Hertz(this Vector2[] heard) =>
        heard.Zip(heard.Skip(1)).Count(pair => pair is ({ X: < 0 }, { X: >= 0 })) * (float)AudioMixer.SampleRate / heard.Length;
}
