using Dapper;
using Microsoft.Data.Sqlite;

namespace Velm.Service.Storage;

/// <summary>The SQLite file, used one transaction at a time. Values always travel as parameters, never in the SQL.</summary>
internal sealed class Database : IDisposable
{
    private const int SchemaVersion = 1;

    private readonly SqliteConnection connection;
    private readonly SemaphoreSlim turn = new(1, 1);
    private readonly List<Action> afterCommit = [];

    public Database(string path)
    {
        connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        connection.Open();

        // With a write-ahead log, a process killed in mid-save leaves the last commit intact.
        Run("PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL; PRAGMA foreign_keys = ON");
    }

    /// <summary>Creates and fills the tables of a new file. A start that is cut short leaves it new.</summary>
    public Task PrepareAsync(Action seed) => TransactAsync(() =>
    {
        var isNew = Number("PRAGMA user_version") == 0;
        if (isNew)
        {
            Run(Embedded.Text("storage/Schema.sql"));
            seed();
            Run($"PRAGMA user_version = {SchemaVersion}");
        }
        return isNew;
    });

    /// <summary>Runs work that uses the database. An exception undoes all of it.</summary>
    public async Task<T> TransactAsync<T>(Func<T> work)
    {
        await turn.WaitAsync();
        try
        {
            using var transaction = connection.BeginTransaction();
            var result = work();
            transaction.Commit();
            afterCommit.ForEach(action => action());
            return result;
        }
        finally
        {
            afterCommit.Clear();
            turn.Release();
        }
    }

    /// <summary>Puts off what cannot be undone, such as deleting a file, until the running transaction is safe.</summary>
    public void AfterCommit(Action action) => afterCommit.Add(action);

    public T? Find<T>(int id) where T : Row => First<T>("Id = @id", new { id });

    public T? First<T>(string condition, object? values = null) where T : Row =>
        connection.QueryFirstOrDefault<T>($"{Table<T>.Select} WHERE {condition}", values);

    /// <summary>The rows that meet a condition, which may end in ORDER BY and LIMIT clauses.</summary>
    public List<T> Where<T>(string condition, object? values = null) where T : Row =>
        connection.Query<T>($"{Table<T>.Select} WHERE {condition}", values).AsList();

    public List<T> All<T>() where T : Row => Where<T>("TRUE ORDER BY Id");

    public int Count<T>(string condition, object? values = null) where T : Row =>
        Number($"SELECT COUNT(*) FROM {Table<T>.Name} WHERE {condition}", values);

    /// <summary>Adds a row, and returns it with its id.</summary>
    public T Insert<T>(T row) where T : Row => (T)(row with { Id = Number(Table<T>.Insert, row) });

    public T Update<T>(T row) where T : Row
    {
        Run(Table<T>.Update, row);
        return row;
    }

    public void Run(string sql, object? values = null) => connection.Execute(sql, values);

    public void Dispose()
    {
        turn.Wait();
        connection.Dispose();
        turn.Release();
    }

    private int Number(string sql, object? values = null) => connection.ExecuteScalar<int>(sql, values);
}
