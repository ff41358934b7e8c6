/*
 * Builds the last tab as one sheet and connects it to its controller. Create makes the bodies and
 * headers first, collects the controls that they hand out, and gives these to OtherTabController
 * as its properties. The handlers are attached last, because they call the finished controller.
 * Headers and bodies are parallel lists: the place of a section in both is the number that the
 * controller's methods take.
 */
using Velm.Lobby.Frame;
using Velm.Lobby.Lists;

namespace Velm.Lobby.Other;

/// <summary>How the last tab looks: who is signed in, the sections, and the ways out of the account.</summary>
internal static class OtherTemplate
{
    private const float PortraitSize = 144;

    /// <summary>
    /// The order must match the section constants of OtherTabController and the bodies in Create.
    /// Icons.Mail, for instance, is at place 3, which is InquirySection, and the inquiry form is
    /// the body at place 3. A new section needs an entry at the same place in all of them.
    /// </summary>
    private static readonly (Glyph Icon, string Key)[] Sections =
    [
        (Icons.Info, "key_1451"), (Icons.Help, "key_1376"), (Icons.Doorway, "key_1372"),
        (Icons.Mail, "key_1452"), (Icons.Link, "key_1453"),
    ];

    /// <summary>
    /// The place of a pair is also the index that Tab_0_SubTabBtnClick receives for its question.
    /// </summary>
    private static readonly (string Question, string Answer)[] Guide =
        [("key_1490", "key_1491"), ("key_1492", "key_1493"), ("key_1494", "key_1495"), ("key_1496", "key_1497")];

    /// <summary>
    /// Besides the tab, the caller gets the button that leads to the own space and the row around
    /// the sign-out button.
    /// </summary>
    public static OtherTabController Create(out Rect goMySpace, out Rect resign)
    {
        // Made ahead of the bodies because its Body is one of them; its other controls go to the
        // controller below, and Wire attaches its handlers at the end.
        var space = new MySpaceParts();
        Toggle[] questions = [.. Guide.Select(entry => OtherParts.Question(entry.Question, entry.Answer))];
        var inquiry = OtherParts.Inquiry();
        // In the order of Sections. The guide's column takes the parent of each question's toggle,
        // not the toggle's own rect, since the toggle is only a part of its item.
        Rect[] bodies =
        [
            OtherParts.Body(Ui.Row(Theme.Gap,
                Ui.Text(style: Theme.Body with { Text = Theme.Body.Text with { Rich = true } }).Growing().As(out var version),
                Ui.PrimaryButton("key_1454").Small().As(out var update))),
            OtherParts.Body(Ui.Column(0, questions.Select(question => question.Rect.ParentRect!))),
            space.Body,
            OtherParts.Body(inquiry),
            OtherParts.Body(
                Ui.Label("key_1455", Theme.Quiet),
                Ui.Row(Theme.Gap,
                    Ui.Field("key_1456").Growing().As(out var link),
                    Ui.PrimaryButton("key_1457").As(out var follow))),
        ];
        // One header for each entry of Sections, so header and body of a section share their
        // place.
        Button[] headers = [.. Sections.Select(section => OtherParts.Header(section.Icon, section.Key))];

        var sheet = LobbyUi.Sheet(Theme.Space,
            Ui.Row(Theme.Space,
                CardPicture.On(Ui.ProfilePicture(PortraitSize)).As(out var portrait),
                Ui.Column(0,
                    Ui.Text(style: Theme.Title).Lines(1).As(out var name),
                    Ui.Text(style: Theme.Quiet).Lines(1).As(out var email)).Growing()).Padded((0, Theme.Gap)),
            Ui.Row(Theme.Gap,
                goMySpace = Ui.PrimaryButton("key_1373", Icons.Doorway).Growing().As(out var enter),
                Ui.SecondaryButton("key_1375", Icons.Shirt).Growing().As(out var dress)),
            LobbyUi.Invitation(Icons.Doorway, "key_1363", "key_1364").As(out var invitation),
            OtherParts.Sections(headers, bodies),
            Ui.Row(0,
                Ui.LinkButton("key_1458", Icons.Leave, Tone.Ink).As(out var logOut),
                Ui.Spacer(),
                resign = Ui.Row(0, Ui.LinkButton("key_1459", tone: Tone.Danger).As(out var signOut))));

        var tab = new OtherTabController
        {
            userIcon = portrait,
            userName = name,
            emailText = email,
            scroll = sheet,
            tabBtnList = headers,
            tabObjList = bodies,
            tabO_subTabToggleList = questions,
            tab1_subTabToggleList = space.Groups,
            inquiryController = inquiry,
            versionText = version,
            versionUpdateBtn = update,
            geustTextPanel = invitation,
            geustWarningText = space.GuestNote,
            goChaEditBtn = dress,
            chaEditBtn = space.Dress,
            signOutBtn = signOut,
            nameInput = space.Nickname,
            profileImage = space.Portrait,
            currentInvenCntText = space.Count,
            maxInvenCntText = space.Capacity,
            inventoryItemCreater = space.Items,
            roomTitleText = space.RoomTitle,
            openTypeText = space.OpenType,
            roomShareLinkInput = link,
            myRoomContensChangePopup = OtherParts.DetailsPopup(out var titleField, out var textField, out var saveDetails),
            roomTitleInput = titleField,
            roomContentInput = textField,
            myRoomPublicStatusChangePopup = OtherParts.OpenTypePopup(out var openTypes, out var saveOpenType),
            myVelmPublickToggleList = openTypes,
        };
        // Each turn of the loop has its own index, so every handler keeps the number of its own
        // header.
        foreach (var (index, header) in headers.Index()) header.Clicked += () => tab.TabBtnClick(index);
        // The new value is dropped because the controller reads IsOn from the toggle itself.
        foreach (var (index, question) in questions.Index()) question.Changed += _ => tab.Tab_0_SubTabBtnClick(index);
        space.Wire(tab);
        dress.InLobby(lobby => lobby.GoChaEditClick());
        // Submitting the field clicks the button, so both ways end in the one handler that follow
        // gets below.
        link.Submitted += _ => follow.Click();
        enter.Clicked += tab.GoMyVelmBtnClick;
        update.Clicked += tab.VersionUpdateBtnClick;
        saveDetails.Clicked += tab.RoomDetailDataChange;
        saveOpenType.Clicked += tab.MyVelmPublickChangeOn;
        follow.Clicked += tab.GoShareVelmBtnClick;
        logOut.Clicked += tab.LogoutBtnClick;
        signOut.Clicked += tab.SignOutBtnClick;
        // The two popups are siblings of the sheet, so they don't scroll with its content.
        return tab.Named("OtherPanel")
            .Containing(sheet.Stretched(), tab.myRoomContensChangePopup, tab.myRoomPublicStatusChangePopup);
    }
}
