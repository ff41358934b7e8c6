using System.Net.WebSockets;
using Velm.Content.Avatar;
using Velm.Presence.Connection;
using static Velm.Presence.Connection.ClientMessages;

namespace Velm.Benchmarks.House;

/// <summary>One other visitor on a socket of their own, who sends what a client would while walking and chatting.</summary>
internal sealed class Walker : IDisposable
{
    private const int FirstUid = 500_000, PosesBetweenLines = 100, PosesWhileTyping = 12;
    private const float PoseSeconds = 0.2f;

    private static readonly string[] Names = ["서윤", "Mina", "하람", "Theo", "도유진", "Jonas", "새봄", "Amara"];
    private static readonly string[] HairColours = ["#625F5E", "#35434F", "#101010", "#8A5A3C", "#D9B36C", "#AE9ABB"];
    private static readonly string[] SkinColours = ["#EFE6E1", "#F2CFB3", "#D9A47F", "#9A6A4A"];
    private static readonly string[] Lines =
        ["이 그림 정말 좋네요.", "Come and see the one at the far end!", "안녕하세요, 처음 왔어요", "The light in here is lovely."];

    private readonly ClientWebSocket socket = new();
    private readonly Random random;

    private Walker(int number) => random = new Random(number);

    public static async Task<Walker> Enter(Uri door, int number)
    {
        var walker = new Walker(number);
        await walker.socket.ConnectAsync(door, default);
        // The hall's owner comes first, so that the room's every seat can be taken by a visitor besides the one who watches.
        var uid = number == 0 ? FullRoom.OwnerId : FirstUid + number;
        var user = new User(uid, $"{walker.OneOf(Names)} {number + 1}", walker.Dress());
        await walker.Send(EnterGallery(user, FullRoom.Id));

        // Both end with the socket.
        _ = walker.Listen();
        _ = walker.Walk();
        return walker;
    }

    public void Dispose() => socket.Dispose();

    private Character Dress() => new(
        (byte)random.Next(Hairs.All.Length), (byte)random.Next(Masks.All.Length), (byte)random.Next(Outfits.All.Length),
        hair_color: OneOf(HairColours), skin_color: OneOf(SkinColours));

    private async Task Listen()
    {
        var heard = new byte[4096].AsMemory();
        while ((await socket.ReceiveAsync(heard, default)).MessageType != WebSocketMessageType.Close) { }
    }

    private async Task Walk()
    {
        var stroll = new Stroll(random);
        await Task.Delay(TimeSpan.FromSeconds(PoseSeconds * random.NextSingle()));
        using var cadence = new PeriodicTimer(TimeSpan.FromSeconds(PoseSeconds));
        for (var pose = random.Next(PosesBetweenLines); await cadence.WaitForNextTickAsync(); pose++)
        {
            await Send(Move(stroll.Advance(PoseSeconds)));

            // A client says that it walks only when it sets off; repeating it lets a newcomer see the legs move too.
            if (pose % 5 == 0) await Send(AnimationChange(AnimFloatEnum.verticalSpeed, 1));
            if (pose % PosesBetweenLines == 0) await Send(PutEvent(ClientEvent.ChatWriteModeOn, 1));
            if (pose % PosesBetweenLines != PosesWhileTyping) continue;
            await Send(Chatting(OneOf(Lines)));
            await Send(PutEvent(ClientEvent.ChatWriteModeOn, 0));
        }
    }

    private Task Send(byte[] message) => socket.SendAsync(message, WebSocketMessageType.Binary, endOfMessage: true, default);

    private string OneOf(string[] choices) => choices[random.Next(choices.Length)];
}
