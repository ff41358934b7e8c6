/*
 * Looks up a description by scene name in two fixed tables, one for the product's screens and one
 * for earlier layouts and benches. Of tries the screens first, then the English half of a note,
 * and gives null when neither table knows the name. NoteOn reads only the notes, so SceneNote
 * shows no card over a product screen such as "Login". Both tables match names exactly, including
 * case, except that names starting with the shell prefix share one note. A renamed scene therefore
 * loses its text unless its key here changes too.
 */
namespace Velm.Core.Flow;

/// <summary>What each scene is for. The words are built in, because the list is printed with no service at hand.</summary>
public static class ScenePurposes
{
    /// <summary>
    /// Serves both as the prefix to test for and as the key of the shared entry in Notes, so the
    /// two cannot drift apart. Changing the value changes which scene names count as empty rooms;
    /// removing the entry would leave those scenes without a note.
    /// </summary>
    private const string ShellPrefix = "gallery_type_";

    /// <summary>The product's own screens, which need no introduction.</summary>
    private static readonly Dictionary<string, string> Screens = new()
    {
        ["Bootstrap"] = "The first scene, which only loads the start-up.",
        ["Intro"] = "The start-up.",
        ["AppSplash"] = "The splash screen and the automatic sign-in.",
        ["Login"] = "Sign-in, sign-up and account recovery.",
        ["Search"] = "The lobby.",
        ["ProceduralGallery_Mobile"] = "A gallery.",
        ["BrowserGallery"] = "A gallery as it looks when hosted.",
        ["Tutorial"] = "The hosted visitor's first steps.",
        ["ProceduralGalleryBuilder"] = "The builder, for hanging works.",
        ["ProceduralGalleryWallBuilder"] = "The builder, for drawing walls.",
        ["EditCha"] = "The avatar editor.",
    };

    /// <summary>Earlier layouts and benches, which only <c>--scene</c> opens.</summary>
    private static readonly Dictionary<string, (string English, string Korean)> Notes = new()
    {
        ["OlderGallery"] = ("The earlier browser HUD, with its own chat, gestures and stamped guest book.",
            "이전 브라우저 화면입니다. 채팅, 제스처, 스탬프 방명록이 들어 있습니다."),
        ["OldestChat"] = ("The first chat panel. Type a line, or drag the panel aside.",
            "최초의 채팅 창입니다. 글을 입력하거나 창을 옆으로 끌어 보세요."),
        ["BrowserDescription"] = ("Click a work for the earlier description in a tabbed window.",
            "작품을 클릭하면 탭이 있는 이전 설명 창이 열립니다."),
        ["RedesignedDescription"] = ("Click a work for the earlier description that fills the window.",
            "작품을 클릭하면 화면을 가득 채우는 이전 설명 창이 열립니다."),
        ["InSceneDescription"] = ("Click a work for the first description, a panel beside the room.",
            "작품을 클릭하면 전시장 옆에 최초의 설명 패널이 열립니다."),
        ["ClickToMove"] = ("The earlier way to walk: click the floor, and the avatar finds its way.",
            "이전 이동 방식입니다. 바닥을 클릭하면 벨리가 길을 찾아갑니다."),
        ["TutorialModal"] = ("The earlier guide, one picture at a time.", "그림을 한 장씩 넘겨 보는 이전 안내 창입니다."),
        ["Curatorial"] = ("The first exhibition page: a carousel of plain colours, and a search by title.",
            "최초의 전시 목록입니다. 단색 배너를 넘기고 제목으로 검색합니다."),
        ["SearchTabbed"] = ("The lobby with its earlier last tab, one section at a time.",
            "마지막 탭을 한 항목씩 보여 주던 이전 로비입니다."),
        ["WexLogin"] = ("The earlier sign-in and sign-up.", "이전 로그인·회원가입 화면입니다."),
        ["WexTestSearch"] = ("The lobby to which the earlier sign-in leads.", "이전 로그인 화면에서 이어지는 로비입니다."),
        ["PrototypeSocket"] = ("The prototype of the room connection. Connect, send a message and read the log.",
            "방 연결의 시제품입니다. 연결한 뒤 메시지를 보내고 기록을 확인하세요."),
        ["PageDriver"] = ("Makes the hosting page's calls without a page.", "호스팅 페이지 없이 페이지의 호출을 시험합니다."),
        ["AppLoading"] = ("The loading screen. Opened by itself, it has nothing to load.",
            "로딩 화면입니다. 단독으로 열면 불러올 것이 없어 멈춰 있습니다."),
        ["Widgets"] = ("Every control, type style and icon, on light and on dark.", "모든 컨트롤과 글꼴, 아이콘의 견본입니다."),
        ["Utilities"] = ("The shared widgets and utilities that no screen uses.", "화면에 쓰이지 않는 공용 위젯과 도구를 시험합니다."),
        ["VideoPanels"] = ("Plays a video from a sharing link, and one from a file's address.",
            "공유 링크와 파일 주소로 영상 재생을 시험합니다."),
        ["PlayerYard"] = ("A yard for trying the avatar and its camera at steps, a low roof, a wall and an edge.",
            "계단, 낮은 지붕, 벽, 낭떠러지에서 벨리와 카메라를 시험합니다."),
        ["ArtworkRay"] = ("Tries the ray cast. Point at the wall, and a red line shows the hit.",
            "광선 판정을 시험합니다. 벽을 가리키면 닿은 곳까지 빨간 선이 그려집니다."),
        ["BGMPlayTest"] = ("Tries the music zones: each box plays its own track.", "음악 구역을 시험합니다. 상자마다 다른 곡이 나옵니다."),
        ["WexDragTest"] = ("Tries dragging. Move the white window in its black panel, and the picture follows.",
            "끌기를 시험합니다. 검은 패널 속 흰 창을 움직이면 그림이 따라옵니다."),
        ["WexSearch"] = ("Placeholder cards. The list of spaces, and each click, go to the log.",
            "자리 표시용 카드입니다. 공간 목록과 클릭은 로그에 기록됩니다."),
        ["ImageGetTest"] = ("Shows a picture from the file dialog or the camera.", "파일이나 카메라에서 가져온 그림을 보여 줍니다."),
        ["APITest"] = ("Sends one social sign-up for a test account, and shows the answer.",
            "시험 계정으로 소셜 가입을 한 번 보내고 응답을 보여 줍니다."),
        ["GoogleLoginTest"] = ("Tries the calls of the Google sign-in.", "Google 로그인 호출을 하나씩 시험합니다."),
        ["KakaoLoginTest"] = ("Tries the calls of the earlier Kakao sign-in.", "이전 카카오 로그인 호출을 하나씩 시험합니다."),
        ["NaverLoginTest"] = ("Tries the earlier Naver sign-in.", "이전 네이버 로그인을 시험합니다."),
        [ShellPrefix] = ("A room with nothing hung in it. Walk with W A S D, and drag to look.",
            "작품을 걸지 않은 전시장입니다. W A S D 키로 걷고, 끌어서 둘러보세요."),
    };

    /// <summary>One sentence in English; none for a scene that has yet to be entered here.</summary>
    public static string? Of(string scene) => Screens.GetValueOrDefault(scene) ?? NoteOn(scene)?.English;

    /// <summary>What a scene outside the product says of itself when it opens.</summary>
    public static (string English, string Korean)? NoteOn(string scene)
    {
        // Reduces each prefixed name to the shared key: "gallery_type_3" becomes "gallery_type_"
        // and finds the empty room's note, while "Widgets" is looked up unchanged. The ordinal
        // comparison is case-sensitive and does not depend on the user's culture. Because the
        // reduction comes before the lookup, an entry in Notes for one particular prefixed scene
        // would never be found.
        var name = scene.StartsWith(ShellPrefix, StringComparison.Ordinal) ? ShellPrefix : scene;
        // A miss must give null, not the default pair that TryGetValue leaves in note. That pair
        // would count as a value holding two null strings, so SceneNote would go on to build a
        // card without a text.
        return Notes.TryGetValue(name, out var note) ? note : null;
    }
}
