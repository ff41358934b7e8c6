namespace Velm.Presence.Guestbook.Legacy;

/// <summary>The older guest book's writer, which slides in under the entries. Every entry gets a stamp.</summary>
public sealed class GuestBookWriter : GuestBookForm
{
    /// <summary>One for each stamp, in their order.</summary>
    public required List<Toggle> stampButtons { get; init; }

    public required Slide contents { get; init; }

    /// <summary>Opens the writer, and makes way for it.</summary>
    public required Button showButton { get; init; }

    public int _currentStampIdx => Stamp.All[stampButtons.FindIndex(button => button.IsOn)].Type;

    public void Show() => contents.Show(true);

    public void Hide() => contents.Show(false);

    public void Submit()
    {
        if (contents.IsShown) SendBtnClickOn();
    }

    public void ActivateStampButton(int index) => stampButtons[index].IsOn = true;

    protected override Task<bool> Post(string text)
    {
        SoundManager.Instance.PlaySe(Se.Post);
        return GuestBookPosts.Write(text, _currentStampIdx);
    }

    protected override void OnPosted()
    {
        Hide();
        Node.GetAbove<GuestBook>()!.LoadContents();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        ActivateStampButton(0);
        showButton.Rect.Active = false;
    }

    protected override void OnDisable() => showButton.Rect.Active = true;

    // Picking a stamp takes the keys from the field, and Return must still post.
    protected override void OnFrame()
    {
        if (Input.TakePress(Key.Return)) Submit();
    }
}
