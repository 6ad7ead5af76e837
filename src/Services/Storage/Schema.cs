using Corvale.Services.Backend.Embedded;
using Microsoft.Data.Sqlite;

namespace Corvale.Services.Storage;

/// <summary>
/// The tables of the data folder's database. The file's user version says which layout it has; a change of a table
/// raises <see cref="Version" />, and whatever <see cref="Bring" /> cannot do for an older file needs a step of its own.
/// </summary>
internal static class Schema
{
    /// <summary>Files from before the version was kept say 0, and have the same tables as version 1.</summary>
    public const int Version = 1;

    private static readonly Lazy<Dictionary<string, Column[]>> Expected = new(() =>
    {
        using var blank = new SqliteConnection("Data Source=:memory:");
        blank.Open();
        using (var create = blank.CreateCommand())
        {
            create.CommandText = Tables;
            create.ExecuteNonQuery();
        }
        return TableNames(blank).ToDictionary(name => name, name => ColumnsOf(blank, name));
    });

    private static string Tables => PreferenceStore.Table + DeviceIdFile.Table + EmbeddedBackend.Tables;

    /// <summary>Why the file's tables are not this game's, or none when they are, or can be made so.</summary>
    public static string? Misfit(Database database)
    {
        var version = database.Query("PRAGMA user_version", row => row.GetInt32(0))[0];
        if (version > Version)
            return $"was made by a newer version of the game (layout {version}, this one knows {Version})";

        var expected = Expected.Value;
        foreach (var table in database.Query(TableList, row => row.GetString(0)))
        {
            if (!expected.TryGetValue(table, out var wanted))
                return $"holds the table '{table}', which is not this game's";

            var present = database.Query($"PRAGMA table_info(\"{table}\")", Column.Read);
            if (wanted.FirstOrDefault(column => !column.CanBeAdded && !present.Any(column.IsNamed)) is { } missing)
                return $"lacks the column '{missing.Name}' of the table '{table}'";
            if (present.FirstOrDefault(column => column.IsRequired && !wanted.Any(column.IsNamed)) is { } extra)
                return $"has a column '{extra.Name}' in the table '{table}' that this game would leave empty";
        }
        return null;
    }

    /// <summary>Makes the missing tables and columns, and stamps the file with this layout.</summary>
    public static void Bring(Database database)
    {
        database.Execute(Tables);
        foreach (var (table, wanted) in Expected.Value)
        {
            var present = database.Query($"PRAGMA table_info(\"{table}\")", Column.Read);
            foreach (var column in wanted.Where(column => !present.Any(column.IsNamed)))
                database.Execute($"ALTER TABLE \"{table}\" ADD COLUMN {column.Definition}");
        }
        database.Execute($"PRAGMA user_version = {Version}");
    }

    private const string TableList = "SELECT name FROM sqlite_schema WHERE type = 'table' AND name NOT LIKE 'sqlite%'";

    private static List<string> TableNames(SqliteConnection connection)
    {
        using var command = connection.CreateCommand();
        command.CommandText = TableList;
        using var reader = command.ExecuteReader();
        var names = new List<string>();
        while (reader.Read())
            names.Add(reader.GetString(0));
        return names;
    }

    private static Column[] ColumnsOf(SqliteConnection connection, string table)
    {
        using var command = connection.CreateCommand();
        command.CommandText = $"PRAGMA table_info(\"{table}\")";
        using var reader = command.ExecuteReader();
        var columns = new List<Column>();
        while (reader.Read())
            columns.Add(Column.Read(reader));
        return [.. columns];
    }

    private sealed record Column(string Name, string Type, bool NotNull, string? Default, bool IsKey)
    {
        /// <summary>A column that the rows already there can do without.</summary>
        public bool CanBeAdded => !IsKey && (!NotNull || Default is not null);

        /// <summary>A column that every new row must fill in.</summary>
        public bool IsRequired => NotNull && Default is null && !IsKey;

        public string Definition =>
            $"\"{Name}\" {Type}" + (NotNull ? " NOT NULL" : "") + (Default is null ? "" : $" DEFAULT {Default}");

        public static Column Read(SqliteDataReader row) =>
            new(row.GetString(1), row.GetString(2), row.GetInt32(3) != 0, row[4] as string, row.GetInt32(5) != 0);

        public bool IsNamed(Column other) => string.Equals(Name, other.Name, StringComparison.OrdinalIgnoreCase);
    }
}
