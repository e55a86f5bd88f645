using Microsoft.Data.Sqlite;

namespace Tidewake.Server.Core;

/// <summary>An SQLite file. The first change begins a transaction. Statements name their values $0, $1 and so on.</summary>
internal sealed class Database : IDisposable
{
    private readonly SqliteConnection mConnection;

    // Each statement is compiled once and run again with new values: a request asks a few, and compiling one took
    // longer than running it.
    private readonly Dictionary<string, SqliteCommand> mStatements = [];
    private bool mIsInTransaction;

    public Database(string path, string schema)
    {
        // SQLite makes a missing file readable by all, and its log files take the file's permissions.
        if (!File.Exists(path))
            PrivateFile.Write(path, []);
        mConnection = new SqliteConnection(
            new SqliteConnectionStringBuilder
            {
                DataSource = path,
                Pooling = false,
                DefaultTimeout = 1,
            }.ToString()
        );
        try
        {
            mConnection.Open();
            // Records are cached, so no second server may share the file. A commit that has reached
            // the write-ahead log survives the death of the process.
            Execute("PRAGMA locking_mode = EXCLUSIVE; PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL");
            Change(schema);
            Commit();
        }
        catch (SqliteException e)
        {
            mConnection.Dispose();
            var isInUse = e.SqliteErrorCode == SQLitePCL.raw.SQLITE_BUSY;
            throw new IOException(
                isInUse ? $"another server is using \"{path}\"." : $"\"{path}\" cannot be opened: {e.Message}",
                e
            );
        }
    }

    /// <summary>The first column of every row.</summary>
    public List<T> Query<T>(string sql, params ReadOnlySpan<object> values)
    {
        using var rows = Prepare(sql, values).ExecuteReader();
        List<T> column = [];
        while (rows.Read())
            column.Add(rows.GetFieldValue<T>(0));
        return column;
    }

    /// <summary>Gives the number of rows changed.</summary>
    public int Change(string sql, params ReadOnlySpan<object> values)
    {
        if (!mIsInTransaction)
            Execute("BEGIN IMMEDIATE");
        mIsInTransaction = true;
        return Execute(sql, values);
    }

    public void Commit()
    {
        if (mIsInTransaction)
            Execute("COMMIT");
        mIsInTransaction = false;
    }

    public void Rollback()
    {
        // After some failures, such as a full disk, SQLite has already rolled back by itself.
        if (mIsInTransaction && SQLitePCL.raw.sqlite3_get_autocommit(mConnection.Handle) == 0)
            Execute("ROLLBACK");
        mIsInTransaction = false;
    }

    public void Dispose()
    {
        foreach (var command in mStatements.Values)
            command.Dispose();
        mConnection.Dispose();
    }

    private int Execute(string sql, params ReadOnlySpan<object> values) => Prepare(sql, values).ExecuteNonQuery();

    private SqliteCommand Prepare(string sql, ReadOnlySpan<object> values)
    {
        if (!mStatements.TryGetValue(sql, out var command))
        {
            command = new SqliteCommand(sql, mConnection);
            for (var i = 0; i < values.Length; i++)
                command.Parameters.Add(new SqliteParameter($"${i}", null));
            mStatements[sql] = command;
        }
        if (command.Parameters.Count != values.Length)
            throw new ArgumentException($"The statement takes {command.Parameters.Count} values: {sql}");
        for (var i = 0; i < values.Length; i++)
            command.Parameters[i].Value = values[i];
        return command;
    }
}
