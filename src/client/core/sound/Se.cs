/*
 * Ties the names that callers use to the clips' asset names, which Path puts under "Se/" for
 * SoundManager.PlaySe to load.
 */
namespace Velm.Core.Sound;

/// <summary>The names of the sound effects, for <see cref="SoundManager.PlaySe"/>.</summary>
public static class Se
{
    /// <summary>
    /// Path turns this into "Se/button-click". A constant can be renamed freely, but its value must
    /// change together with the asset.
    /// </summary>
    public const string ButtonClick = "button-click";
    public const string Open = "유아이클릭열기";
    public const string Post = "댓글작성시+방명록작성";
    public const string Save = "저장";
    public const string Delete = "모든글삭제시-빗자루소리";
    public const string Restore = "복구";
    /// <summary>
    /// Spaces and signs in these values belong to the asset name, and a mistyped one shows only as
    /// silence.
    /// </summary>
    public const string ChatMessage = "로딩후 입장시";
    public const string VisitorEntered = "사람입장";
    public const string Typing = "keyboard-typing-5997";

    public const string OpenEditor = "벨름편집버튼클릭시";
    public const string SelectItem = "아이템클릭(선택)";
    public const string PlaceItem = "아이템설치";
    public const string GestureSet = "제스쳐 드래그설정시";
    public const string RandomLook = "스타일랜덤선택";
    /// <summary>
    /// Next goes with the clip for right, previous with the one for left.
    /// </summary>
    public const string NextLook = "아이템바꾸기_오른쪽";
    public const string PreviousLook = "아이템바꾸기_왼쪽";

    public const string CameraReady = "CameraReady";
    public const string CameraShot = "CameraShot";

    public const string Teleport = "teleport-SE";
    public const string FallReset = "fall-reset";
    public const string Footstep = "footstep";
    public const string JumpStart = "jump-start";
    public const string JumpEnd = "jump-end";

    /// <summary>The asset path of an effect's clip.</summary>
    public static string Path(string name) => "Se/" + name;
}
