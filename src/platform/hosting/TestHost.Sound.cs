using Velm.Platform.Media;

namespace Velm.Platform.Hosting;

public partial class TestHost
{
    /// <summary>Advances the clock and gives what was heard meanwhile, at the mixer's rate: x is left and y is right.</summary>
    public Vector2[] Listen(float seconds) => Listen(() => Advance(seconds));

    /// <summary>Gives what was heard during the frames that the steps run.</summary>
    public Vector2[] Listen(Action steps)
    {
        App.MakeCurrent();
        var mixer = App.Get<AudioMixer>();
        var heard = mixer.Recording = [];
        steps();
        mixer.Recording = null;
        return [.. heard];
    }
}
