namespace Velm.Presence.Connection.Legacy;

/// <summary>The prototype's button into a room by its owner's nickname. Rooms are now entered from the lobby.</summary>
public sealed class RoomEnterButton : Component
{
    public const string FieldName = "InputField_Nickname";

    public TextField? nickname { get; private set; }

    /// <summary>Leads nowhere.</summary>
    public void Enter() { }

    protected override void OnStart()
    {
        nickname = App.Scenes.FindNode(FieldName)?.Get<TextField>();
        Node.Get<Button>()?.Clicked += Enter;
    }
}

/// <summary>The prototype's button into the square, which the service does not have.</summary>
public sealed class SquareEnterButton : Component
{
    /// <summary>Leads nowhere.</summary>
    public void Enter() { }

    protected override void OnStart() => Node.Get<Button>()?.Clicked += Enter;
}

/// <summary>Flips between the prototype's two characters on Q. Nobody is told.</summary>
public sealed class SwitchCharacter : Component
{
    public int _current { get; private set; }

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.Q) && !App.Get<Focus>().IsTyping) _current = 1 - _current;
    }
}
