namespace Velm.Builder;

/// <summary>Makes the button on its node open the item builder, and do nothing else.</summary>
public sealed class GoBuilderButton : Component
{
    public static void ButtonAction() => SceneLoader.Instance.GoToEditScene();

    protected override void OnCreate()
    {
        var button = Node.Get<Button>()!;
        button.RemoveAllListeners();
        button.Clicked += ButtonAction;
    }
}
