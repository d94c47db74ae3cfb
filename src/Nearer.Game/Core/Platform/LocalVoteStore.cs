/*
 * Keeps vote totals and single votes in a SQLite file. Each public call hands its SQL to Run,
 * which first awaits the shared creation task from Ready, then opens a connection for that one
 * piece of work and closes it after. SQLite errors leave as VoteStoreException, so callers have
 * one type to catch for them.
 */
using Microsoft.Data.Sqlite;

namespace Nearer.Game.Core.Platform;

/// <summary>
/// The votes of this machine, in a small database in the data folder that makes itself on first use.
/// Every call runs off the main thread; the database counts increments itself, so concurrent votes add up.
/// </summary>
public sealed class LocalVoteStore : IVoteStore
{
    private readonly string _connection;
    private readonly VoteSettings _settings;
    private readonly Lock _lock = new();
    /// <summary>
    /// Null until the first call; after that, the run of Create that callers await together. Read
    /// and replaced only under _lock.
    /// </summary>
    private Task? _created;

    public LocalVoteStore(string path, VoteSettings settings, TimeSpan? timeout = null)
    {
        _settings = settings;
        // The timeout is rounded up to whole seconds: 0.2 s becomes 1, where cutting it off would
        // give 0, which means waiting without limit.
        _connection = new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = SqliteOpenMode.ReadWriteCreate,
            // Another game on this machine may be writing: wait for it, but not for long.
            DefaultTimeout = (int)Math.Ceiling((timeout ?? TimeSpan.FromSeconds(5)).TotalSeconds),
            Pooling = false,
        }.ToString();
    }

    public Task IncrementAnswer(int answer) => Run(c =>
    {
        // No row changed means the id is not in the table; without this check the vote would
        // vanish unnoticed.
        if (Command(c, "UPDATE Answer SET Value = Value + 1 WHERE objectId = $id", ("$id", _settings.AnswerId(answer))).ExecuteNonQuery() == 0)
            throw new VoteStoreException($"answer {answer} has no record");
        return 0;
    });

    public Task<long> AnswerValue(int answer) => Run(c =>
        Command(c, "SELECT Value FROM Answer WHERE objectId = $id", ("$id", _settings.AnswerId(answer))).ExecuteScalar() is long value
            ? value
            : throw new VoteStoreException($"answer {answer} has no record"));

    public Task AddPlayer(string userName, int vote) => Run(c =>
        Command(c, "INSERT INTO Player (UserName, Vote) VALUES ($name, $vote)", ("$name", userName), ("$vote", vote)).ExecuteNonQuery());

    public Task<IReadOnlyList<int>> PlayerVotes(string userName) => Run<IReadOnlyList<int>>(c =>
    {
        // Ids grow with each insert, so the latest vote comes last; a user without votes gets an
        // empty list.
        using var reader = Command(c, "SELECT Vote FROM Player WHERE UserName = $name ORDER BY id", ("$name", userName)).ExecuteReader();
        var votes = new List<int>();
        while (reader.Read())
            votes.Add(reader.GetInt32(0));
        return votes;
    });

    /// <summary>
    /// Only the user's own records go; the totals in Answer keep their counts.
    /// </summary>
    public Task DeletePlayer(string userName) => Run(c =>
        Command(c, "DELETE FROM Player WHERE UserName = $name", ("$name", userName)).ExecuteNonQuery());

    // A file that could not be made (a full disk, say) is tried again on the next call.
    private Task Ready()
    {
        lock (_lock)
        {
            // A run still under way or finished well is shared; only a failed one is replaced.
            if (_created is null || _created.IsFaulted)
                _created = Task.Run(Create);
            return _created;
        }
    }

    private void Create()
    {
        using var c = Open();
        // Every statement can be repeated on an existing file: OR IGNORE leaves a stored total
        // such as 12 as it is, and only missing answers start at 0.
        Command(c, """
            PRAGMA journal_mode = WAL;
            CREATE TABLE IF NOT EXISTS Answer (objectId TEXT PRIMARY KEY, Value INTEGER NOT NULL DEFAULT 0);
            CREATE TABLE IF NOT EXISTS Player (id INTEGER PRIMARY KEY AUTOINCREMENT, UserName TEXT NOT NULL, Vote INTEGER NOT NULL);
            CREATE INDEX IF NOT EXISTS PlayerByName ON Player (UserName);
            INSERT OR IGNORE INTO Answer (objectId) VALUES ($a1), ($a2), ($a3);
            """, ("$a1", _settings.AnswerId(1)), ("$a2", _settings.AnswerId(2)), ("$a3", _settings.AnswerId(3))).ExecuteNonQuery();
    }

    private async Task<T> Run<T>(Func<SqliteConnection, T> work)
    {
        try
        {
            await Ready().ConfigureAwait(false);
            // Once creation is done, the await above goes straight on in the caller's thread, so
            // the blocking SQLite work needs its own Task.Run. The connection closes when work
            // returns, so work must hand back finished values, not an open reader.
            return await Task.Run(() =>
            {
                using var c = Open();
                return work(c);
            }).ConfigureAwait(false);
        }
        catch (SqliteException e)
        {
            throw new VoteStoreException($"the vote file could not be used (SQLite error {e.SqliteErrorCode})", e);
        }
    }

    private SqliteConnection Open()
    {
        var c = new SqliteConnection(_connection);
        c.Open();
        return c;
    }

    private static SqliteCommand Command(SqliteConnection c, string sql, params (string Name, object Value)[] values)
    {
        // Values are bound by name, so a quote in a user name stays part of the name.
        var command = c.CreateCommand();
        command.CommandText = sql;
        foreach (var (name, value) in values)
            command.Parameters.AddWithValue(name, value);
        return command;
    }
}
