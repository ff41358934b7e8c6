using Velm.Content.Rooms;
using Velm.Gallery.Player.Controls;
using Velm.Presence.Avatars;

namespace Velm.Gallery.Room.Diagnostics;

/// <summary>A shell's scene holds no camera. Opened directly, it gets a sky and an avatar to walk its bare walls.</summary>
public static class EmptyShells
{
    private const int Sky = 1;

    public static void Register(Application app)
    {
        foreach (var scene in ShellCatalogue.Plans.Select(plan => ShellCatalogue.KeyOf(plan.LandType)))
        {
            app.Get<DirectStart>().Register(scene, async () =>
            {
                RoomSky.Apply(Sky);
                await app.Scenes.Load(scene);
                app.Scenes.Add(new Node("Touch").With(new AppTouchController()));
                DataSynchronizer.Instance.LocalPlayerSet();
            });
        }
    }
}
