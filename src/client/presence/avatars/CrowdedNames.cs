namespace Velm.Presence.Avatars;

/// <summary>
/// Keeps the names of visitors who stand close together readable: where two labels would cover each other on the screen,
/// the nearer one stays and the farther one fades out until it stands clear again.
/// </summary>
public sealed class CrowdedNames : Component
{
    private const float FadeSeconds = 0.25f;

    // A shown name keeps its place against one that is nearer by less than this share, so that two side by side do not take
    // turns; and it gives way only to a real overlap, while a faded one comes back only with room to spare, in pixels.
    private const float Favour = 0.85f, Slack = 6;

    private readonly Dictionary<RemotePlayerController, bool> shown = [];
    private readonly List<(RemotePlayerController Remote, Area Box, float Rank)> seen = [];
    private readonly List<Area> taken = [];

    public required DataSynchronizer presence { get; init; }

    protected override void OnLateFrame()
    {
        if (Camera.Main is not { } camera) return;
        seen.Clear();
        foreach (var remote in presence.GetAllRemotePlayerDic().Values)
        {
            if (!remote.nicknameField.IsLive || BoxOf(remote.nicknameField, camera) is not { } found) continue;
            seen.Add((remote, found.Box, found.Depth * (shown.GetValueOrDefault(remote, true) ? Favour : 1)));
        }

        seen.Sort((a, b) => a.Rank.CompareTo(b.Rank));
        taken.Clear();
        foreach (var (remote, box, _) in seen)
        {
            var wasShown = shown.GetValueOrDefault(remote, true);
            var room = wasShown ? box.Grown(-Slack) : box.Grown(Slack);
            var isShown = true;
            foreach (var other in taken) isShown &= other.Intersection(room).IsEmpty;
            if (isShown) taken.Add(box);
            shown[remote] = isShown;
            var label = remote.nicknameField;
            label.Opacity = MoveTowards(label.Opacity, isShown ? 1 : 0, Time.Delta / FadeSeconds);
        }

        if (shown.Count > presence.GetAllRemotePlayerDic().Count) Forget();
    }

    /// <summary>Where a label lies on the screen, and how far it is from the camera; nothing when it is behind.</summary>
    private static (Area Box, float Depth)? BoxOf(WorldText label, Camera camera)
    {
        var center = camera.WorldToScreen(label.Node.Position);
        if (center.Z <= camera.Near || label.TextSize.X <= 0) return null;
        var pixelsPerMetre = camera.PixelArea.Height / 2 / camera.HalfViewAt(center.Z).Y;
        var half = (label.TextSize / 2 + label.Padding) * label.MetresPerUnit * label.Node.WorldMatrix.X.Length();
        var size = half * 2 * pixelsPerMetre;
        return (new Area(new Vector2(center.X, center.Y) - size / 2, size), center.Z);
    }

    private static float MoveTowards(float value, float target, float step) =>
        value < target ? MathF.Min(value + step, target) : MathF.Max(value - step, target);

    private void Forget()
    {
        foreach (var remote in shown.Keys.Where(remote => remote.IsDestroyed).ToList()) shown.Remove(remote);
    }
}
