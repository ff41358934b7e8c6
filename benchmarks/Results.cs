using System.Text.Json.Nodes;

namespace Velm.Benchmarks;

/// <summary>The figures of a run, each beside the most that it may be.</summary>
internal sealed class Results
{
    private readonly List<(string Key, double Value, double? Limit)> figures = [];

    public void Add(string key, double value, double? limit = null) => figures.Add((key, Math.Round(value, 2), limit));

    /// <summary>A table for people, and then one line of JSON.</summary>
    public void Print()
    {
        var json = new JsonObject();
        Console.WriteLine();
        foreach (var (key, value, limit) in figures)
        {
            json[key] = value;
            var verdict = limit is null ? "" : $"   at most {limit,7:0.##}   {(value <= limit ? "ok" : "MISSED")}";
            Console.WriteLine($"{key,-24}{value,10}{verdict}");
        }

        Console.WriteLine(json.ToJsonString());
    }
}
