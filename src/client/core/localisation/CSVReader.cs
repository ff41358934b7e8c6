using System.Globalization;
using System.Text.RegularExpressions;

namespace Velm.Core.Localisation;

/// <summary>Reads a table whose first line names the columns. A cell may be quoted, but cannot hold a real line break.</summary>
public static partial class CSVReader
{
    private const char Quote = '"';

    /// <summary>
    /// One record for each row, with its text, integer and number fields filled from the columns of their names.
    /// </summary>
    public static List<T> ReadAutoData<T>(string text) where T : class, new() => [.. Rows(text).Select(row =>
    {
        var record = new T();
        foreach (var (column, cell) in row)
        {
            var field = typeof(T).GetField(column);
            if (field is null) Log.Warning(" header null = " + column);
            else field.SetValue(record, Convert(cell.Replace(@"\n", "\n"), field.FieldType));
        }

        return record;
    })];

    /// <summary>The rows of a built-in text by column name; a cell is an integer or a number where it reads as one.</summary>
    public static List<Dictionary<string, object>> Read(string file) =>
    [
        .. Rows(Application.Current.Assets.Load<string>(file) ?? "").Select(row =>
            row.DistinctBy(pair => pair.Column).ToDictionary(pair => pair.Column, pair => Guess(pair.Cell.Replace(@"\", "")))),
    ];

    private static IEnumerable<IEnumerable<(string Column, string Cell)>> Rows(string text)
    {
        var lines = LineBreak().Split(text);
        var header = Cells(lines[0]).ConvertAll(name => name.Replace($"{Quote}", ""));
        return lines.Skip(1).Select(Cells).Where(cells => cells[0] != "")
            .Select(cells => header.Zip(cells, (column, cell) => (column, cell.Trim(Quote))));
    }

    /// <summary>Splits at each comma that is followed by an even number of quotes.</summary>
    private static List<string> Cells(string line)
    {
        List<string> cells = [];
        var (start, quotesAhead) = (0, line.Count(letter => letter == Quote));
        for (var i = 0; i < line.Length; i++)
        {
            if (line[i] == Quote) quotesAhead--;
            if (line[i] != ',' || quotesAhead % 2 != 0) continue;
            cells.Add(line[start..i]);
            start = i + 1;
        }

        cells.Add(line[start..]);
        return cells;
    }

    private static object Convert(string cell, Type type)
    {
        if (type == typeof(int)) return AsInteger(cell) ?? 0;
        if (type == typeof(float)) return AsNumber(cell) ?? 0;
        return cell;
    }

    private static object Guess(string cell) => AsInteger(cell) ?? AsNumber(cell) ?? (object)cell;

    private static int? AsInteger(string cell) => int.TryParse(cell, CultureInfo.InvariantCulture, out var value) ? value : null;

    private static float? AsNumber(string cell) =>
        float.TryParse(cell, CultureInfo.InvariantCulture, out var value) ? value : null;

    [GeneratedRegex(@"\r\n|\n\r|\n|\r")]
    private static partial Regex LineBreak();
}
