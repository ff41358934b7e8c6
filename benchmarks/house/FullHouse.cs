using Velm.Core;
using Velm.Service;
using Velm.Service.Samples;

namespace Velm.Benchmarks.House;

/// <summary>
/// The other process: the service, the hung room and its crowd. It prints its address, then reads the size of the crowd
/// from each line of its input, and ends with that input.
/// </summary>
internal static class FullHouse
{
    public const string Command = "house";

    public static async Task Serve(string dataFolder)
    {
        // Painting the samples on a first start would otherwise compete with the frames that are measured.
        await new SampleFiles().PrepareAsync();
        await using var service = await LocalService.StartAsync(new ServiceOptions { DataFolder = dataFolder });
        await FullRoom.Hang(service.Origin);
        Console.WriteLine(service.Origin);

        var door = new Uri(new ClientSettings(service.Origin, _ => null).RoomSocketUrl);
        var crowd = new Stack<Walker>();
        while (int.TryParse(Console.ReadLine(), out var size))
        {
            while (crowd.Count < size) crowd.Push(await Walker.Enter(door, crowd.Count));
            while (crowd.Count > size) crowd.Pop().Dispose();
        }

        foreach (var walker in crowd) walker.Dispose();
    }
}
