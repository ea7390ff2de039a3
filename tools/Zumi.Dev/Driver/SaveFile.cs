using SQLitePCL;
using Zumi.Game.Startup;

namespace Zumi.Dev.Driver;

/// <summary>A closed game's save, opened from outside to inspect or to damage it.</summary>
public sealed class SaveFile : IDisposable
{
    private readonly sqlite3 handle;

    public SaveFile(string dataFolder)
    {
        Batteries_V2.Init();
        raw.sqlite3_open(PathIn(dataFolder), out handle);
    }

    public List<string> Tables => Column("select name from sqlite_master where type = 'table'");

    public static string PathIn(string dataFolder) => Path.Combine(dataFolder, Main.SaveName + ".db");

    /// <summary>Runs a statement and gives the first value of each row as text.</summary>
    public List<string> Column(string sql)
    {
        var status = raw.sqlite3_prepare_v2(handle, sql, out var statement);
        using (statement)
        {
            List<string> values = [];
            while (status is raw.SQLITE_OK or raw.SQLITE_ROW && (status = raw.sqlite3_step(statement)) == raw.SQLITE_ROW)
            {
                values.Add(raw.sqlite3_column_text(statement, 0).utf8_to_string());
            }

            return status == raw.SQLITE_DONE ? values : throw new JourneyFailedException($"{sql}: {raw.sqlite3_errmsg(handle).utf8_to_string()}");
        }
    }

    public void Dispose() => handle.Dispose();
}
