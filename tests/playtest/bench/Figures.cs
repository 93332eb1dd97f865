using System.Text.Json;

namespace Playtests.Bench;

/// <summary>The benchmark's results: a table for people, then one line of JSON.</summary>
sealed class Figures
{
    readonly List<string> rows = [];
    readonly Dictionary<string, double> keyed = [];

    public void Add(string key, double value, double? atMost = null, double? atLeast = null)
    {
        keyed[key] = Math.Round(value, 2);
        Note(key, value, atMost, atLeast);
    }

    /// <summary>A figure for the table alone.</summary>
    public void Note(string name, double value, double? atMost = null, double? atLeast = null, string format = "#,0.##")
    {
        string target = atMost is not null ? $"at most {atMost:#,0.#}" : atLeast is not null ? $"at least {atLeast:#,0.#}" : "";
        string verdict = value > atMost || value < atLeast ? "MISSED" : "";
        rows.Add($"{name,-36}{value.ToString(format),10}   {target,-18}{verdict}".TrimEnd());
    }

    /// <summary>A line of text for the table alone.</summary>
    public void Line(string text) => rows.Add(text);

    public void Print()
    {
        rows.ForEach(Console.WriteLine);
        Console.WriteLine(JsonSerializer.Serialize(keyed));
    }
}
