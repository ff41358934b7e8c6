using Velm.Presence.Connection;

namespace Velm.Core.Widgets;

/// <summary>Makes the button on its node do nothing but tell the room that the user is leaving.</summary>
public sealed class QuitButton : Component
{
    protected override void OnCreate()
    {
        if (Node.Get<Button>() is not { } button) return;
        button.RemoveAllListeners();
        button.Clicked += () => WebSocketManager.Instance.SendQuit();
    }
}
