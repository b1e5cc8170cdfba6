using System.Collections.Concurrent;
using FishHall.Engine.Storage;
using Microsoft.Data.Sqlite;

namespace FishHall.LocalServer.Platform.Accounts;

/// <summary>The SQLite file that keeps accounts and balances over a restart. Safe to call from any thread.</summary>
internal sealed class AccountStore(string folder) : IDisposable
{
    // Every shot is a write, so commits must not wait for the disk; the log keeps them safe from a killed process.
    private const string Schema = """
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = NORMAL;
        CREATE TABLE IF NOT EXISTS accounts (
            name TEXT PRIMARY KEY,
            nick TEXT NOT NULL UNIQUE,
            password_hash TEXT NOT NULL,
            is_visitor INTEGER NOT NULL,
            gender INTEGER NOT NULL,
            portrait INTEGER NOT NULL,
            rebate INTEGER NOT NULL,
            rebate_claimed INTEGER NOT NULL,
            has_mail INTEGER NOT NULL,
            waiting_coins INTEGER,
            waiting_since TEXT,
            coins INTEGER NOT NULL DEFAULT 0,
            trial_coins INTEGER NOT NULL DEFAULT 0,
            name_key TEXT,
            nick_key TEXT
        );
        """;

    // The keys under which a name or a nick reads like another, kept beside each. A file from before they were has no such
    // columns; the keys that are missing are filled in as it opens.
    private const string Keys = """
        CREATE INDEX IF NOT EXISTS accounts_by_name_key ON accounts (name_key);
        CREATE INDEX IF NOT EXISTS accounts_by_nick_key ON accounts (nick_key);
        """;

    private const string Details =
        "nick, password_hash, is_visitor, gender, portrait, rebate, rebate_claimed, has_mail, waiting_coins, waiting_since";

    private const string DetailValues = "$2, $3, $4, $5, $6, $7, $8, $9, $10, $11";

    private SqliteConnection? database;

    // The names of the accounts, so that a try at a name that is no account is told so without the lock that every balance
    // waits for. No account is ever removed.
    private readonly ConcurrentDictionary<string, byte> names = new(StringComparer.Ordinal);

    // What waits for the work under way in AllOrNothing to be stored.
    private List<Action>? whenCommitted;

    /// <summary>To be held across a read and the write that depends on it.</summary>
    public Lock Gate { get; } = new();

    private SqliteConnection Database => database ?? throw new ObjectDisposedException(nameof(AccountStore));

    /// <exception cref="AccountsUnavailableException">The folder cannot be made, or the file is damaged or cannot be written.</exception>
    public void Open()
    {
        var path = Path.Combine(folder, "accounts.db");
        var address = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false };
        lock (Gate)
        {
            try
            {
                PrivateFolder.Create(folder);
                MakeClosed(path);
                database = new SqliteConnection(address.ToString());
                database.Open();
                Execute(Schema);
                AddKeys();
                ReadNames();
            }
            catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or SqliteException)
            {
                Dispose();
                throw new AccountsUnavailableException(folder, fault);
            }
        }
    }

    /// <summary>
    /// SQLite makes a new database, and its log beside it, with modes that others may read; but it keeps the mode of an
    /// empty file that it finds, and gives the same to the log.
    /// </summary>
    private static void MakeClosed(string path)
    {
        try
        {
            if (!File.Exists(path))
            {
                PrivateFolder.CreateFile(path);
            }
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            // SQLite tells what is wrong, as it opens the file.
        }
    }

    /// <summary>Runs work under the gate, so that even a killed server has stored all of its writes or none.</summary>
    public T AllOrNothing<T>(Func<T> work)
    {
        lock (Gate)
        {
            using var transaction = Database.BeginTransaction();
            whenCommitted = [];
            try
            {
                var result = work();
                transaction.Commit();
                whenCommitted.ForEach(action => action());
                return result;
            }
            finally
            {
                whenCommitted = null;
            }
        }
    }

    /// <summary>Runs what follows from a write once the write is sure to stay: at once, or when its work commits.</summary>
    public void WhenStored(Action action)
    {
        lock (Gate)
        {
            if (whenCommitted is null)
            {
                action();
            }
            else
            {
                whenCommitted.Add(action);
            }
        }
    }

    /// <exception cref="DamagedAccountException">The account is there, but cannot be read.</exception>
    public Account? Find(string name) => First(ReadAccount, $"SELECT name, {Details} FROM accounts WHERE name = $1", name);

    /// <summary>Whether there is an account of this name, as <see cref="Find"/> would find it. It waits for no lock.</summary>
    public bool Has(string name) => names.ContainsKey(name);

    /// <summary>Whether an account has a name that reads like this one (<see cref="Names.Key"/>).</summary>
    public bool HasNameLike(string name) =>
        First(row => true, "SELECT 1 FROM accounts WHERE name_key = $1 LIMIT 1", Names.Key(name));

    /// <summary>Whether an account, other than the one named, goes by a nick that reads like this one.</summary>
    public bool HasNickLike(string nick, string besides = "") =>
        First(row => true, "SELECT 1 FROM accounts WHERE nick_key = $1 AND name <> $2 LIMIT 1", Names.Key(nick), besides);

    /// <summary>Adds the account, or replaces its details. The balances stay as they are.</summary>
    public void Save(Account account)
    {
        Execute(
            $"""
            INSERT INTO accounts (name, {Details}, name_key, nick_key) VALUES ($1, {DetailValues}, $12, $13)
            ON CONFLICT (name) DO UPDATE SET ({Details}, nick_key) = ({DetailValues}, $13)
            """,
            account.Name, account.Nick, account.PasswordHash, account.IsVisitor, account.Gender, account.Portrait,
            account.Rebate, account.RebateClaimed, account.HasMail, account.Waiting?.Coins, account.Waiting?.Since,
            Names.Key(account.Name), Names.Key(account.Nick));
        WhenStored(() => names.TryAdd(account.Name, 0));
    }

    /// <summary>Changes an account that is there in one step, and answers it as it was before.</summary>
    public Account Change(string name, Func<Account, Account> change)
    {
        lock (Gate)
        {
            var before = Find(name) ?? throw new KeyNotFoundException($"There is no account {name}.");
            Save(change(before));
            return before;
        }
    }

    /// <exception cref="DamagedAccountException">A balance is beyond 32 bits.</exception>
    public Balances BalancesOf(string name) => First(
        row => new Balances(Number(row, 0), Number(row, 1)),
        "SELECT coins, trial_coins FROM accounts WHERE name = $1",
        name);

    public void Add(string name, Balances change) => Execute(
        "UPDATE accounts SET coins = coins + $2, trial_coins = trial_coins + $3 WHERE name = $1",
        name, change.Coins, change.TrialCoins);

    public void Dispose()
    {
        lock (Gate)
        {
            database?.Dispose();
            database = null;
        }
    }

    /// <summary>
    /// Brings a file from before the keys were up to date, all at once: each column that is missing is added and the keys of
    /// every row filled in. The write lock comes first, so a copy that opens the same file meanwhile waits, and then finds the
    /// columns there.
    /// </summary>
    private void AddKeys()
    {
        using var transaction = Database.BeginTransaction(deferred: false);
        foreach (var column in (string[])["name_key", "nick_key"])
        {
            using var find = Command("SELECT 1 FROM pragma_table_info('accounts') WHERE name = $1", column);
            if (find.ExecuteScalar() is null)
            {
                Execute($"ALTER TABLE accounts ADD COLUMN {column} TEXT");
            }
        }

        Execute(Keys);
        List<(string Name, string Nick)> keyless = [];
        using (var find = Command("SELECT name, nick FROM accounts WHERE name_key IS NULL OR nick_key IS NULL"))
        using (var rows = find.ExecuteReader())
        {
            while (rows.Read())
            {
                keyless.Add((rows.GetString(0), rows.GetString(1)));
            }
        }

        foreach (var (name, nick) in keyless)
        {
            Execute("UPDATE accounts SET name_key = $2, nick_key = $3 WHERE name = $1", name, Names.Key(name), Names.Key(nick));
        }

        transaction.Commit();
    }

    private void ReadNames()
    {
        using var find = Command("SELECT name FROM accounts");
        using var rows = find.ExecuteReader();
        while (rows.Read())
        {
            names.TryAdd(rows.GetString(0), 0);
        }
    }

    private static Account ReadAccount(SqliteDataReader row) =>
        new(row.GetString(0), row.GetString(1), row.GetString(2), row.GetBoolean(3))
        {
            Gender = Number(row, 4),
            Portrait = Number(row, 5),
            Rebate = Number(row, 6),
            RebateClaimed = Number(row, 7),
            HasMail = row.GetBoolean(8),
            Waiting = row.IsDBNull(9) ? null : new Waiting(Number(row, 9), row.GetDateTimeOffset(10)),
        };

    private static int Number(SqliteDataReader row, int column)
    {
        try
        {
            return row.GetInt32(column);
        }
        catch (OverflowException fault)
        {
            throw new FormatException($"its {row.GetName(column)}, {row.GetInt64(column)}, lie beyond 32 bits", fault);
        }
    }

    private void Execute(string sql, params ReadOnlySpan<object?> values)
    {
        lock (Gate)
        {
            using var command = Command(sql, values);
            command.ExecuteNonQuery();
        }
    }

    private T? First<T>(Func<SqliteDataReader, T> read, string sql, string key, params ReadOnlySpan<object?> more)
    {
        lock (Gate)
        {
            using var command = Command(sql, [key, .. more]);
            using var rows = command.ExecuteReader();
            try
            {
                return rows.Read() ? read(rows) : default;
            }
            catch (Exception fault) when (fault is OverflowException or FormatException or InvalidCastException)
            {
                throw new DamagedAccountException(key, fault);
            }
        }
    }

    private SqliteCommand Command(string sql, params ReadOnlySpan<object?> values)
    {
        var command = Database.CreateCommand();
        command.CommandText = sql;
        for (var i = 0; i < values.Length; i++)
        {
            command.Parameters.AddWithValue($"${i + 1}", values[i] ?? DBNull.Value);
        }

        return command;
    }
}
