using System.Globalization;

namespace Quorvane;

public static class CSVReader
{
    /// <summary>The rows below the header, each a map from column name to an int, a float or a string.</summary>
    public static List<OrderedDictionary<string, object>> Read(string text)
    {
        string[] lines = text.Split(["\r\n", "\n\r", "\n", "\r"], StringSplitOptions.None);
        var columns = Cells(lines[0]);
        List<OrderedDictionary<string, object>> rows = [];
        foreach (var cells in lines.Skip(1).Select(Cells).Where(cells => cells[0] != ""))
        {
            OrderedDictionary<string, object> row = [];
            foreach (var (column, cell) in columns.Zip(cells)) row[column] = Value(cell.Trim('"'));
            rows.Add(row);
        }
        return rows;
    }

    // A comma divides cells when an even number of quotes follows it in the line.
    static List<string> Cells(string line)
    {
        List<string> cells = [];
        int start = 0, quotesAhead = line.AsSpan().Count('"');
        for (int i = 0; i < line.Length; i++)
        {
            if (line[i] == '"') quotesAhead--;
            if (line[i] != ',' || quotesAhead % 2 != 0) continue;
            cells.Add(line[start..i]);
            start = i + 1;
        }
        cells.Add(line[start..]);
        return cells;
    }

    static object Value(string cell)
    {
        if (!cell.Any(char.IsAsciiDigit)) return cell; // "NaN" and "Infinity" are words here.
        if (int.TryParse(cell, CultureInfo.InvariantCulture, out int whole)) return whole;
        return float.TryParse(cell, NumberStyles.Float, CultureInfo.InvariantCulture, out float real) ? real : cell;
    }
}
