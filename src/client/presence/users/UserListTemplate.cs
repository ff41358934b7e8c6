/*
 * Lays out the user list and joins its buttons to a new UserList. With a button of its own, the
 * panel starts in view and the button takes its place whenever it is hidden. Without one, the
 * panel starts inactive, waits for a call to ShowOn, and can also be hidden by the back key. Row
 * is used later, by UserList.AddUser, for each visitor who is added.
 */
namespace Velm.Presence.Users;

/// <summary>The user list, made for the top left corner: a title with the count, and the names folded away under it.</summary>
public static class UserListTemplate
{
    private const float Width = 520, RowHeight = 60, RowGap = 10, TallestList = 420, PictureSize = 48, SlideSeconds = 0.5f;

    /// <param name="hasOwnButton">Whether it starts in view and leaves a button behind when it slides away.</param>
    public static UserList Create(bool hasOwnButton = true)
    {
        // The names start hidden and the chevron unturned, which is the pair of states that Toggle
        // switches together.
        var panel = Ui.Column(Theme.Panel with { Padding = new(Theme.Space, 12, 12, 12) }, Theme.Tight,
                Ui.Row(Theme.Tight,
                    Ui.Text(style: Theme.Strong).Lines(2).Growing().As(out var title),
                    Ui.Icon(Icons.People, Theme.SmallIconSize, Tone.Muted),
                    Ui.Text("0", Theme.Quiet).As(out var count),
                    Button(Icons.ChevronDown, "key_1551").As(out var fold),
                    Button(Icons.Close, "key_5").As(out var hide)),
                Ui.Scroll(Ui.Column(RowGap)).AtMost(height: TallestList).Hidden().As(out var names))
            .Sized(width: Width).Set(rect => rect.Active = hasOwnButton);
        // Starts hidden because the panel is in view; ShowOn keeps the two opposite.
        var show = hasOwnButton ? Ui.GlassButton(Icons.People).Named("ShowUsers").WithHint("key_1550").Hidden() : null;
        // The slide's offset is the panel's full width, so that no strip of it is left in view.
        var list = new UserList
        {
            ownerNameText = title,
            userCountText = count,
            toggleButton = fold,
            userList = names,
            panel = new(panel, new(-Width, 0), SlideSeconds),
            showToggleButton = show,
        };
        // Goes through the button's own click, so the key and the button do the same.
        if (!hasOwnButton) panel.With(new BackKeyHandler(hide.Click));
        fold.Clicked += list.Toggle;
        hide.Clicked += () => list.ShowOn(false);
        show?.Clicked += () => list.ShowOn(true);
        // The list is added to this stack and not to the panel, so its own Rect stays active while
        // the panel is hidden.
        var root = new Stack { Horizontal = Align.Start, Vertical = Align.Start }.Named(nameof(UserList)).Containing(panel);
        if (show is not null) root.Containing(show);
        return root.Rect.Add(list);
    }

    /// <summary>
    /// Comes without a name; UserList.AddUser sets it through Setup, already shortened.
    /// </summary>
    public static UserListContent Row() => Ui.Row(Theme.Gap, Ui.ProfilePicture(PictureSize), Ui.Text().Lines(1).As(out var name))
        .Sized(height: RowHeight).Rect.Add(new UserListContent { userName = name });

    private static Button Button(Glyph icon, string hintKey) =>
        Ui.IconButton(icon, Theme.SmallControlHeight).Named(hintKey).WithHint(hintKey);
}
