namespace Velm.Core.Widgets;

/// <summary>Makes the button on its node click audibly.</summary>
public sealed class ButtonSound : Component
{
    protected override void OnStart() => Node.Get<Button>()?.Clicked += () => SoundManager.Instance.PlaySe(Se.ButtonClick);
}
