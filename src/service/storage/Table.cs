/*
 * Builds the SQL by reflection, once per row type; property names serve as both column and
 * parameter names.
 */
namespace Velm.Service.Storage;

/// <summary>The statements that every table needs, written once from its row type.</summary>
internal static class Table<T> where T : Row
{
    public static readonly string Name = typeof(T).Name;

    /// <summary>
    /// Must stay above Insert and Update, because static fields are initialised in textual order.
    /// </summary>
    private static readonly string[] Columns =
        [.. typeof(T).GetProperties().Where(column => column.CanWrite && column.Name != nameof(Row.Id)).Select(c => c.Name)];

    public static readonly string Select = $"SELECT * FROM {Name}";

    /// <summary>
    /// Id 0 becomes NULL, so that SQLite assigns one.
    /// </summary>
    public static readonly string Insert =
        $"INSERT INTO {Name} (Id, {List(column => column)}) VALUES (NULLIF(@Id, 0), {List(column => $"@{column}")}) RETURNING Id";

    public static readonly string Update = $"UPDATE {Name} SET {List(column => $"{column} = @{column}")} WHERE Id = @Id";

    private static string List(Func<string, string> form) => string.Join(", ", Columns.Select(form));
}
