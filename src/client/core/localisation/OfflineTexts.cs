namespace Velm.Core.Localisation;

/// <summary>The few texts that must be readable when the table itself could not be downloaded: those that say so.</summary>
internal static class OfflineTexts
{
    private static readonly LocalizeData[] Rows =
    [
        Row("key_3", "취소", "Cancel"),
        Row("key_4", "확인", "OK"),
        Row("key_5", "닫기", "Close"),
        Row("key_7", "네트워크에 연결할 수 없습니다.", "There is no network connection."),
        Row("key_8", "종료", "Quit"),
        Row("key_1090", "요청을 처리하지 못했습니다.", "That did not work."),
    ];

    public static LocalizeData? Find(string key) => Array.Find(Rows, row => row.key == key);

    private static LocalizeData Row(string key, string korean, string english) =>
        new() { key = key, korean = korean, english = english };
}
