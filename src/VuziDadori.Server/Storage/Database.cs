using Microsoft.Data.Sqlite;

namespace VuziDadori.Server.Storage;

/// <summary>One SQLite connection. A statement names its values $1, $2 and so on.</summary>
sealed class Database(string path) : IDisposable
{
    readonly SqliteConnection connection = new(
        new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ConnectionString
    );

    public void Open() => connection.Open();

    public SqliteTransaction Begin() => connection.BeginTransaction();

    /// <summary>Lets the statements call a function of ours by this name.</summary>
    public void Define(string name, Func<string, string> function) =>
        connection.CreateFunction(name, function, isDeterministic: true);

    /// <summary>Returns how many rows were changed.</summary>
    public int Execute(string sql, params ReadOnlySpan<object?> values)
    {
        using var command = Command(sql, values);
        return command.ExecuteNonQuery();
    }

    /// <summary>The first value of the first row, or 0 if there is no row.</summary>
    public int Number(string sql, params ReadOnlySpan<object?> values) =>
        Query(sql, row => row.GetInt32(0), values).FirstOrDefault();

    public List<T> Query<T>(string sql, Func<SqliteDataReader, T> read, params ReadOnlySpan<object?> values)
    {
        using var command = Command(sql, values);
        using var reader = command.ExecuteReader();
        var rows = new List<T>();
        while (reader.Read())
            rows.Add(read(reader));
        return rows;
    }

    public void Dispose() => connection.Dispose();

    SqliteCommand Command(string sql, ReadOnlySpan<object?> values)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        for (var i = 0; i < values.Length; i++)
            command.Parameters.AddWithValue($"${i + 1}", values[i] ?? DBNull.Value);
        return command;
    }
}
