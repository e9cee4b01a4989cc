/*
 * Assembles the game's data file as JSON text. Build gathers the tables into a list whose order
 * becomes the order in the file, and Write lays that list out. Braces, table names and commas are
 * appended by hand while the serializer renders only the values, which is what keeps one row to a
 * line.
 */
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Longshot.Tools.DataGen;

/// <summary>Puts the data file together, tables in the order the game reads them, one row a line.</summary>
public static class DataFileBuilder
{
    /// <summary>
    /// Write counts on WriteIndented being false, since an indented row would spread over several
    /// lines. The relaxed encoder leaves characters such as apostrophes readable instead of turning
    /// them into escapes.
    /// </summary>
    private static readonly JsonSerializerOptions RowFormat = new()
    {
        WriteIndented = false,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static string Build(string stringsFolder)
    {
        var stages = StageTable.Build();
        // The levels are worked out from the stages, so the stage table has to exist first.
        var levels = LevelTable.Build(stages);
        var names = ItemTables.Names().Concat(ModeTables.Names()).Concat(ShopTables.Names());

        var tables = new List<(string Name, JsonNode Value)>
        {
            ("languageData", StringTable.Build(stringsFolder, names)),
            ("init", ShopTables.Init()),
            ("StageData", Array(stages.Select(StageTable.Row))),
            ("SingleModeData", Array(ModeTables.TimeRaceRows())),
            ("SingleMiniData", Array(new[] { ModeTables.MiniGameRow() })),
            ("RifleData", Array(ItemTables.RifleRows())),
            ("ScopeData", Array(ItemTables.ScopeRows())),
            ("BulletData", Array(ItemTables.BulletRows())),
            ("ArmData", Array(ItemTables.GearRows())),
            ("HelpItemData", Array(ItemTables.HelpItemRows())),
            ("LevelData", Array(levels.Select((exp, i) => LevelTable.Row(i + 1, exp)))),
            ("ShopData", Array(ShopTables.ShopRows())),
            ("PackageData", Array(ShopTables.PackageRows())),
            ("MenuLimitedData", Array(ShopTables.UnlockRows())),
        };
        return Write(tables);
    }

    /// <summary>
    /// A JsonNode can have only one parent, so the rows passed in must be fresh objects that no
    /// other array holds.
    /// </summary>
    private static JsonArray Array(IEnumerable<JsonObject> rows) => new(rows.Cast<JsonNode>().ToArray());

    private static string Write(List<(string Name, JsonNode Value)> tables)
    {
        var text = new StringBuilder("{\n");
        for (var t = 0; t < tables.Count; t++)
        {
            var (name, value) = tables[t];
            // The name goes in without escaping, so a table name must not contain quotes or
            // backslashes.
            text.Append("  \"").Append(name).Append("\": ");
            if (value is JsonArray rows)
            {
                text.Append("[\n");
                // JSON allows no trailing comma: of three rows, the first two end in a comma and
                // the last in a bare line break.
                for (var r = 0; r < rows.Count; r++)
                    text.Append("    ").Append(rows[r]!.ToJsonString(RowFormat)).Append(r < rows.Count - 1 ? ",\n" : "\n");
                text.Append("  ]");
            }
            else
            {
                text.Append(value.ToJsonString(RowFormat));
            }
            text.Append(t < tables.Count - 1 ? ",\n" : "\n");
        }
        return text.Append("}\n").ToString();
    }
}
