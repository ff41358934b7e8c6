namespace Velm.Platform.Hosting;

public partial class TestHost
{
    /// <summary>This host's renderer, ready to draw. It and its GL context are made on first use.</summary>
    public Renderer Renderer
    {
        get
        {
            App.MakeCurrent();
            App.Get<OffScreenContext>().MakeCurrent();
            return App.Find<Renderer>() ?? App.Provide(new Renderer(OffScreenContext.GetProcAddress));
        }
    }

    /// <summary>Runs a frame that takes no time, so that everything is laid out, and gives what the window would show.</summary>
    public Picture Picture()
    {
        App.Frame(0);
        return Renderer.Capture();
    }

    /// <summary>Saves <see cref="Picture"/> as a PNG file, and returns it.</summary>
    public Picture SavePicture(string path)
    {
        var picture = Picture();
        File.WriteAllBytes(path, picture.EncodePng());
        return picture;
    }
}
