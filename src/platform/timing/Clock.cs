namespace Velm.Platform.Timing;

/// <summary>The application's time: real in a window, virtual in tests.</summary>
public sealed class Clock
{
    public const float PhysicsStep = 0.02f;

    /// <summary>A longer frame counts as this long, so that a stall does not throw things across the room.</summary>
    public const float LongestFrame = 1 / 3f;

    private double unsteppedSeconds;

    /// <summary>The length of this frame in seconds.</summary>
    public float Delta { get; private set; }

    /// <summary>Seconds since the start.</summary>
    public double Now { get; private set; }

    public long FrameCount { get; private set; }

    /// <summary>Frames a second that the window aims for; 0 is as many as it can.</summary>
    public int TargetFrameRate { get; set; } = 60;

    internal void Advance(float seconds)
    {
        Delta = MathF.Min(seconds, LongestFrame);
        Now += Delta;
        unsteppedSeconds += Delta;
        FrameCount++;
    }

    internal bool TakePhysicsStep()
    {
        if (unsteppedSeconds < PhysicsStep) return false;
        unsteppedSeconds -= PhysicsStep;
        return true;
    }
}
