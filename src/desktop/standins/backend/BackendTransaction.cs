/*
 * Runs SQL on a connection that BackendFile opens and disposes of. Both methods bind their
 * arguments by position through Prepare and dispose of the command themselves. Query reads all
 * rows into a list first, so no reader outlives the call.
 */
using Microsoft.Data.Sqlite;

namespace Zubi.Desktop;

/// <summary>Runs statements whose arguments are named $1, $2 and so on.</summary>
internal sealed class BackendTransaction(SqliteConnection connection)
{
    public int Execute(string sql, params object[] arguments)
    {
        using var command = Prepare(sql, arguments);
        return command.ExecuteNonQuery();
    }

    public List<T> Query<T>(string sql, Func<SqliteDataReader, T> read, params object[] arguments)
    {
        using var command = Prepare(sql, arguments);
        using var reader = command.ExecuteReader();
        var rows = new List<T>();
        while (reader.Read())
        {
            rows.Add(read(reader));
        }

        return rows;
    }

    private SqliteCommand Prepare(string sql, object[] arguments)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        for (var i = 0; i < arguments.Length; i++)
        {
            // Names count from 1 and the array from 0: arguments[0] becomes $1.
            command.Parameters.AddWithValue($"${i + 1}", arguments[i]);
        }

        return command;
    }
}
