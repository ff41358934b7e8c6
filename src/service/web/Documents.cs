/*
 * Keeps the site's wording in one place as Korean and English pairs, Korean first. The two halves
 * are separate strings, so a change of meaning has to be made in both.
 */
using Velm.Service.Samples;

namespace Velm.Service.Web;

/// <summary>The fixed texts of the web site and of the terms.</summary>
internal static class Documents
{
    public static readonly Wording About = new(
        "벨름은 누구나 전시를 열고 함께 걸으며 감상하는 3D 갤러리입니다. 이 주소에서는 벨름 로컬 서비스가 실행되고 있습니다.",
        "Velm is a 3D gallery where anyone can open an exhibition and walk through it with others. Its local service runs here.");

    /// <summary>
    /// Both halves describe the client's controls and where its inquiry tab is, so they depend on
    /// its layout.
    /// </summary>
    public static readonly Wording Help = new(
        "로비에서 전시를 고르고, 방향키로 걷고, 작품을 클릭해 설명을 읽어 보세요. 궁금한 점은 앱의 더보기 탭에서 문의할 수 있습니다.",
        "Choose an exhibition in the lobby, walk with the arrow keys, and click a work to read about it. "
        + "You can send us a question from the lobby's last tab.");

    /// <summary>
    /// The pieces joined by + form one paragraph, so the space that ends the first piece is needed.
    /// </summary>
    public static readonly Wording Use = new(
        "직접 만들었거나 전시할 권리가 있는 작품만 올려 주세요. 작품의 권리는 작가에게 있습니다. 다른 관람객을 괴롭히는 글은 가려질 수 있습니다.",
        "Upload only works that you made or have the right to show; they remain the artist's. "
        + "Posts that harass other visitors may be hidden.");

    /// <summary>
    /// This lists what is stored, where, and what deleting an account removes; a change to any of
    /// these in the service has to be matched here.
    /// </summary>
    public static readonly Wording Privacy = new(
        "이메일, 닉네임, 올린 그림과 글, 문의 내용, 관람 기록은 이 서비스를 실행하는 컴퓨터에만 저장됩니다. "
        + "탈퇴하면 계정과 벨름, 올린 그림과 글이 삭제됩니다.",
        "Your e-mail address, nickname, pictures, posts, inquiries and a record of what you looked at are kept only on the "
        + "computer that runs this service. Deleting your account removes it with your space, your pictures and your posts.");

    public static readonly Wording Transactions = new(
        "포도는 인벤토리를 넓히는 데 쓰는 체험용 재화입니다. 실제 결제는 이루어지지 않습니다.",
        "Podo is play money for enlarging your inventory. No real payment is ever taken.");

    public static readonly Wording Promotion = new("이 서비스는 홍보 메일을 보내지 않습니다.", "This service sends no promotional mail.");
}
