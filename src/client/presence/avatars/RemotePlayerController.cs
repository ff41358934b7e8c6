using Velm.Gallery.Avatar;
using Velm.Platform.Animation;
using Velm.Presence.Chat;

namespace Velm.Presence.Avatars;

/// <summary>Another visitor's avatar.</summary>
public sealed class RemotePlayerController : Component
{
    /// <summary>Longer than the time between two poses, so that the next one comes while the avatar is still moving.</summary>
    private const float GlideSeconds = 0.3f;

    private Tween<Vector3>? chaPosTween;
    private Tween<Quaternion>? chaRotTween;

    /// <summary>The visitor's user id.</summary>
    public required int UserPrimaryKey { get; init; }

    /// <summary>Its node is the one that turns.</summary>
    public required Animator _animator { get; init; }

    public required PlayerChaChange playerChaChange { get; init; }

    /// <summary>Floats over the head, facing the camera. It holds the name, and whatever else is shown there.</summary>
    public required Node playerCanvas { get; init; }

    public required WorldText nicknameField { get; init; }

    public required ChatIconController chatIconController { get; init; }

    public string Nickname
    {
        get => nicknameField.Text;
        set => nicknameField.Text = value;
    }

    public void SetRendererEnabled(bool visible) => playerChaChange.Node.Active = playerCanvas.Active = visible;

    public void NinameHideOn(bool hide) => nicknameField.Node.Active = !hide;

    public void AnimGesture(string state) => _animator.Play(state);

    public void ChatEventOn(bool isTyping) => chatIconController.ChaStartOn(isTyping);

    /// <summary>Glides from where the avatar stands to a received pose.</summary>
    public void UpdateTransform(Vector3 position, Vector3 eulerAngles)
    {
        var facing = Quaternion.Euler(eulerAngles);
        (chaPosTween ??= Node.TweenLocalPosition(position, GlideSeconds)).Restart(Node.LocalPosition, position);
        (chaRotTween ??= _animator.Node.TweenRotation(facing, GlideSeconds)).Restart(_animator.Node.Rotation, facing);
    }
}
