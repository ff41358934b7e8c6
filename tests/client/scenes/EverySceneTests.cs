/*
 * Opens each scene that DirectStart names and plays it with random input, failing on exceptions or
 * on logged lines that end with the missing-text mark. Names builds a short-lived application to
 * list the scenes, so a newly named scene is tested without a change here. Two smaller tests check
 * that each has a purpose and that the builder turns a guest away.
 */
namespace Velm.Tests.Scenes;

public sealed class EverySceneTests
{
    private const int Deeds = 150, DeedsBetweenDrawings = 30;
    private const string MissingText = " 없음 ";

    /// <summary>Set VELM_MONKEY_SEED to hunt further than the one run that every commit gets.</summary>
    private static readonly int Seed =
        int.TryParse(Environment.GetEnvironmentVariable("VELM_MONKEY_SEED"), out var seed) ? seed : 1;

    public static TheoryData<string> Names()
    {
        using var host = new TestHost();
        VelmApplication.SetUp(host.App, new ClientSettings(new Uri("http://localhost")));
        return [.. host.App.Get<DirectStart>().Names];
    }

    [Fact]
    public void Every_scene_says_what_it_is_for() =>
        Assert.DoesNotContain<string>(Names(), name => ScenePurposes.Of(name) is null);

    [Fact]
    public void A_builder_without_its_owner_says_so_in_the_lobby()
    {
        using var world = new World();
        var guest = world.Launch(settings => settings with { StartScene = SceneNames.Builder, SampleEmail = "" });
        guest.WaitForScene(SceneNames.Lobby);
        guest.Settle();
        guest.SaveScreen("builder-refused");
        Assert.Equal(guest.Text("key_1094"), guest.AnswerDialog());
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void A_scene_opens_runs_and_survives_random_input(string name)
    {
        using var world = new World();
        var visitor = world.NewVisitor();
        visitor.Await(() => visitor.App.Get<DirectStart>().Open(name));
        Assert.NotEmpty(visitor.App.Scenes.Loaded);
        // key_1094 is the lobby's refusal, so seeing it means that the scene itself never opened.
        Assert.False(visitor.Shows(visitor.Text("key_1094")), "The lobby opened in its place.");
        visitor.Advance(3);
        visitor.SaveScreen($"scene-{name}");
        Assert.Empty(visitor.Exceptions);

        var monkey = new Monkey(visitor, Seed);
        // Stopping at the first exception keeps the deed that caused it among the last eight
        // reported. Drawing every thirtieth deed gives five pictures in a full run.
        for (var deed = 1; deed <= Deeds && visitor.Exceptions.Count == 0; deed++)
        {
            monkey.Act();
            if (deed % DeedsBetweenDrawings == 0) visitor.Picture();
        }

        // The faults are copied before Exceptions is emptied, since the assertion still has to
        // report them.
        List<string> faults = [.. visitor.Exceptions, .. visitor.Logs.Where(line => line.EndsWith(MissingText))];
        visitor.Exceptions.Clear();
        Assert.True(faults.Count == 0, $"{faults.FirstOrDefault()}\nafter:\n{string.Join('\n', monkey.Deeds.TakeLast(8))}");
    }
}
