using System.Globalization;

namespace QuillonTools.Services;

/// <summary>Reads the table of promoted apps from CSV text.</summary>
public static class CrossMarketingFileProcessor
{
    public static readonly IReadOnlyList<string> columnNames =
    [
        "Index",
        "AppName",
        "Apple ID",
        "Google ID",
        "Icon Name",
        "Show IOS",
        "Show Android",
    ];

    public static string columnsLine => string.Join(',', columnNames);

    /// <summary>Appends a record and a flag per row. False at a wrong header or row; the rows before it stay.</summary>
    public static bool ImportCSV(string text, List<CrossMarketingAppData> data, List<CrossMarketingShowFlag> data1)
    {
        string[] lines = text.Split('\n');
        if (lines[0] != columnsLine)
            return false;

        var icons = Assets.LoadAll<Sprite>("Icons");
        foreach (string line in lines.Skip(1).Where(line => line != ""))
        {
            if (
                SplitCSVLine(line) is not [var id, var name, var appleId, var packageId, var icon, var ios, var android]
            )
                return false;
            var app = new CrossMarketingAppData
            {
                id = int.Parse(id, CultureInfo.InvariantCulture),
                appName = name,
                appleID = appleId,
                androidPackageId = packageId,
                icon = icons.Find(sprite => sprite.name.Contains(icon)),
                showIOS = bool.Parse(ios),
                showAndroid = bool.Parse(android),
            };
            data.Add(app);
            data1.Add(new CrossMarketingShowFlag { id = app.id, show = true });
        }
        return true;
    }

    /// <summary>A quoted cell keeps its quotes and loses its commas.</summary>
    public static List<string> SplitCSVLine(string line)
    {
        List<string> cells = [.. line.Split(',')];
        for (int i = cells.Count - 1; i >= 0; i--)
        {
            while (cells[i].StartsWith('"') && !cells[i].EndsWith('"') && i + 1 < cells.Count)
            {
                cells[i] += cells[i + 1];
                cells.RemoveAt(i + 1);
            }
        }
        return cells;
    }
}
