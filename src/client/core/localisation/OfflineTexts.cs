/*
 * Holds a small fixed table of Korean and English texts in memory, so that these texts can be
 * looked up without a download. The table is built once, when the class is first used, by passing
 * a key and its two wordings through one small factory method. After that there are two ways to
 * read it: the whole list in table order, or a search for a single key. Both read the same array,
 * and nothing here changes it afterwards, so no call has to come before another. Choosing between
 * the two languages is left to the caller, since a row carries both.
 */
namespace Velm.Core.Localisation;

/// <summary>
/// The texts of the screens that come before the lobby, built in. The downloaded table's rows take their place; without the
/// table, these still let a visitor read their way in, with an account or as a guest, and every other key shows nothing.
/// </summary>
internal static class OfflineTexts
{
    /// <summary>
    /// Rows are grouped by screen, not sorted by number, and the search does not depend on their
    /// order. Keys must stay unique: with a duplicate, the search would stop at the upper row and
    /// the lower one would never be found. Placeholders must match in both languages, because a
    /// caller fills whichever wording is current: key_1284 filled with "Kakao" reads "Continue with
    /// Kakao", and key_1315 needs both {0} and {1}. The \n marks are line breaks within the text.
    /// </summary>
    private static readonly LocalizeData[] Rows =
    [
        // The dialogs' buttons, and the words for a missing network or a failed request.
        Row("key_3", "취소", "Cancel"),
        Row("key_4", "확인", "OK"),
        Row("key_5", "닫기", "Close"),
        Row(
            "key_7",
            "네트워크에 연결할 수 없습니다.\n연결 상태를 확인한 뒤 다시 시도해 주세요.",
            "There is no network connection.\nCheck your connection and try again."),
        Row("key_8", "종료", "Quit"),
        Row("key_1090", "요청을 처리하지 못했습니다. 잠시 후 다시 시도해 주세요.", "That did not work. Please try again in a moment."),

        // The start-up and the loading screen.
        Row("key_1", "나와 세상을 잇는 벨름", "Velm, where you meet the world"),
        Row("key_34", "전시를 준비하고 있습니다", "Getting the galleries ready"),
        Row("key_35", "버전을 확인하고 있습니다", "Checking the version"),
        Row("key_36", "곧 문이 열립니다", "The doors are about to open"),
        Row(
            "key_37",
            "새 버전이 나왔습니다.\n계속하려면 스토어에서 업데이트해 주세요.",
            "A new version is available.\nPlease update from the store to continue."),
        Row(
            "key_1253",
            "유효하지 않은 벨름입니다.\n주소를 다시 확인하시거나 사용자에게 문의하시기 바랍니다.",
            "This space cannot be opened.\nPlease check the address or ask its owner."),
        Row("key_1254", "도움말", "Help"),
        Row("key_1255", "페이지의 응답을 기다리고 있습니다", "Waiting for the page"),

        // Signing in.
        Row("key_1260", "이메일", "E-mail"),
        Row("key_1261", "비밀번호", "Password"),
        Row("key_1262", "비밀번호 보기", "Show the password"),
        Row("key_1263", "로그인", "Sign in"),
        Row("key_1264", "게스트로 둘러보기", "Look around as a guest"),
        Row("key_1265", "이메일 찾기", "Find e-mail"),
        Row("key_1266", "비밀번호 재설정", "Reset password"),
        Row("key_1267", "회원가입", "Sign up"),
        Row("key_1268", "또는", "or"),
        Row("key_1269", "처음이신가요? 체험 계정이 있습니다", "New here? There is a sample account"),
        Row("key_1270", "이 주소 입력하기 (비밀번호는 README에 있습니다)", "Use this address (its password is in the README)"),
        Row("key_48", "올바른 이메일 주소를 입력해 주세요.", "Please enter a valid e-mail address."),

        // Signing in through a provider.
        Row("key_1280", "카카오", "Kakao"),
        Row("key_1281", "네이버", "Naver"),
        Row("key_1282", "Google", "Google"),
        Row("key_1283", "Apple", "Apple"),
        Row("key_1284", "{0} 계정으로 계속하기", "Continue with {0}"),
        Row(
            "key_1285",
            "로컬 서비스가 제공하는 체험용 로그인입니다. 실제 계정에는 연결되지 않으니 아무 이름과 주소나 입력해 보세요.",
            "This is a trial sign-in played by the local service. No real account is involved, so any name and address will do."),
        Row("key_1286", "이름", "Name"),
        Row("key_1287", "계속", "Continue"),
        Row(
            "key_47",
            "가입되지 않은 Apple 계정입니다.\n이 계정으로 가입할까요?",
            "This Apple account is new to Velm.\nWould you like to sign up with it?"),

        // Signing up.
        Row("key_1290", "나만의 전시 공간을 열어 보세요", "Open a gallery of your own"),
        Row("key_1291", "가입하면 작품을 걸 수 있는 벨름이 바로 생깁니다.", "Every account comes with a space to hang your work in."),
        Row("key_1292", "8자 이상", "At least 8 characters"),
        Row("key_1293", "비밀번호 확인", "Confirm password"),
        Row("key_1294", "한 번 더 입력", "The same again"),
        Row("key_1295", "닉네임", "Nickname"),
        Row("key_1296", "다른 관람객에게 보일 이름", "The name that other visitors see"),
        Row("key_1297", "이용약관에 동의합니다", "I agree to the terms of use"),
        Row("key_1298", "약관 보기", "Read them"),
        Row("key_1299", "자세히", "More about this"),
        Row(
            "key_1300",
            "동의에는 서비스 이용약관과 개인정보 처리방침 그리고 벨름 소식의 이메일 수신이 포함됩니다.",
            "This covers the terms of service, the privacy policy and receiving news from Velm by e-mail."),
        Row("key_1301", "가입하기", "Create account"),
        Row("key_1302", "벨름에 오신 것을 환영합니다", "Welcome to Velm"),
        Row("key_1303", "가입이 끝났습니다. 이제 첫 작품을 걸어 보세요.", "Your account is ready. Come in and hang your first work."),
        Row("key_1304", "시작하기", "Come in"),
        Row("key_16", "이메일을 입력해 주세요.", "Please enter your e-mail address."),
        Row("key_18", "비밀번호를 입력해 주세요.", "Please enter your password."),
        Row("key_52", "비밀번호를 한 번 더 입력해 주세요.", "Please enter your password again."),
        Row("key_39", "닉네임을 입력해 주세요.", "Please enter a nickname."),
        Row("key_51", "이용약관에 동의해 주세요.", "Please agree to the terms of use."),
        Row("key_45", "비밀번호가 서로 다릅니다.", "The passwords do not match."),

        // Finding an account again.
        Row("key_1310", "이메일을 잊으셨나요?", "Forgotten your e-mail address?"),
        Row("key_1311", "가입할 때 정한 닉네임으로 찾아 드립니다.", "We can look it up by your nickname."),
        Row("key_1312", "찾기", "Look it up"),
        Row("key_1313", "비밀번호를 잊으셨나요?", "Forgotten your password?"),
        Row("key_1314", "가입한 이메일 주소로 재설정 메일을 보내 드립니다.", "We will send a reset link to the address you signed up with."),
        Row("key_1315", "{0} 님의 이메일 주소는 \n{1}\n입니다.", "The e-mail address of {0} is\n{1}"),
        Row("key_1316", "재설정 메일 받기", "Send the link"),
        Row("key_1317", "로그인으로 돌아가기", "Back to sign-in"),
    ];

    /// <summary>
    /// Gives the array itself behind a read-only interface, not a copy, so callers get the very
    /// rows that Find searches.
    /// </summary>
    public static IReadOnlyList<LocalizeData> All => Rows;

    /// <summary>
    /// Walks the rows from the top and stops at the first whose key is exactly equal, including
    /// case: "key_4" finds the OK row, "Key_4" finds none. A missing key is not an error and throws
    /// nothing, so the caller has to deal with having no text. The scan is linear, which is cheap
    /// for a table this short.
    /// </summary>
    public static LocalizeData? Find(string key) => Array.Find(Rows, row => row.key == key);

    /// <summary>
    /// Korean comes before English, and as both are plain strings, swapping them would still
    /// compile and show the wrong language. Row("key_4", "확인", "OK") gives a record with korean
    /// "확인" and english "OK".
    /// </summary>
    private static LocalizeData Row(string key, string korean, string english) =>
        new() { key = key, korean = korean, english = english };
}
