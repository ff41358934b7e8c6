namespace Velm.Content.Avatar;

/// <summary>The avatar's bones. Each expression has one too, and is shown by scaling it up from nothing.</summary>
internal enum Bone
{
    Hips, Chest, Head,
    RightArm, RightForearm, RightHand, RightThigh, RightShin, RightFoot,
    LeftArm, LeftForearm, LeftHand, LeftThigh, LeftShin, LeftFoot,
    Finger, RightBrow, LeftBrow,
    OpenEyes, HappyEyes, ShutEyes, SqueezedEyes,
    Smile, Grin, Frown, Gasp,
    Anger, Tears, Snore, Sweat, Sparkles,
}
