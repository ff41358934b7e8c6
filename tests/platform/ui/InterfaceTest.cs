/*
 * Gives each interface test a running host with one canvas under its persistent root. Show hangs a
 * part on that canvas and runs a frame, so a test can measure or click it at once.
 */
namespace Velm.Platform.Tests.UI;

/// <summary>A host with one canvas of 1280 by 800 units, each a pixel.</summary>
public abstract class InterfaceTest : IDisposable
{
    /// <summary>
    /// Property initializers run before this body, so Host and Screen already exist.
    /// </summary>
    protected InterfaceTest() => Host.App.Scenes.Persistent.Root.AddChild(Screen.Rect);

    protected TestHost Host { get; } = new();
    protected Canvas Screen { get; } = new();
    protected Focus Focus => Host.App.Get<Focus>();

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// A side left null is not fixed and falls to the layout.
    /// </summary>
    protected static Rect Block(float? width = null, float? height = null) => new Rect().Sized(width, height);

    protected static Button Labelled(string label) => new Button().With(new Row { Padding = 12 }).Containing(new Text(label));

    protected static void AssertArea(Area expected, Rect rect)
    {
        var actual = rect.ScreenArea;
        // The distances of both corners are added, so together they must stay under 0.05.
        Assert.True(Vector2.Distance(expected.Min, actual.Min) + Vector2.Distance(expected.Max, actual.Max) < 0.05f, $"{actual}");
    }

    protected T Show<T>(T part) where T : IHasRect
    {
        Screen.Rect.AddChild(part.Rect);
        Host.Step();
        return part;
    }
}
