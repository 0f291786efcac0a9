using System.Text.Json;
using Microsoft.Data.Sqlite;

namespace Seabrook.LocalServer;

/// <summary>The accounts, one row a device, in an SQLite database.</summary>
internal sealed class AccountStore : IDisposable
{
    public const string FileName = "server.db";

    private const string Schema = "CREATE TABLE accounts (id INTEGER PRIMARY KEY, device_id TEXT NOT NULL UNIQUE, state TEXT NOT NULL)";

    /// <summary>A player who has no name is shown by number, and this makes it look like one.</summary>
    private const int FirstAccountId = 100_001;

    /// <summary>What a query gets when a table or a column is missing.</summary>
    private const int ErrorCode = 1;

    private const int CorruptCode = 11;
    private const int NotADatabaseCode = 26;

    private readonly Lock _gate = new();
    private readonly SqliteConnection _connection;
    private readonly StorageTrouble _trouble;

    /// <param name="tellTrouble">Told when the accounts stop being written, and when they are written again.</param>
    /// <exception cref="IOException">The database cannot be opened.</exception>
    public AccountStore(string? folder, Action<string> tellTrouble)
    {
        _trouble = new StorageTrouble(tellTrouble);
        var path = folder is null ? ":memory:" : Path.Combine(Directory.CreateDirectory(folder).FullName, FileName);
        _connection = Connect(path);
        try
        {
            if (folder is not null)
                Damage = Prepare(path);

            _connection.Open();
            if (folder is null)
                Run(Schema);
        }
        catch (SqliteException exception)
        {
            _connection.Dispose();
            throw new IOException($"Cannot open {path}: {exception.Message}", exception);
        }
        catch (IOException)
        {
            _connection.Dispose();
            throw;
        }
    }

    /// <summary>What was wrong with the database that was found in the folder, if anything.</summary>
    public DatabaseDamage? Damage { get; }

    /// <summary>Works on a device's account in one transaction, which is committed before this returns.</summary>
    /// <exception cref="IOException">The database cannot be read or written.</exception>
    public T Change<T>(string deviceId, Func<Account> open, Func<Account, T> work)
    {
        lock (_gate)
        {
            try
            {
                using var transaction = _connection.BeginTransaction();
                var found = Find(deviceId);
                var (id, before) = found ?? Insert(deviceId, Write(open()));
                var account = Read(before);
                account.Id = id;

                var result = work(account);
                var isChanged = Write(account) is var after && after != before;
                if (isChanged)
                    Run("UPDATE accounts SET state = $state WHERE id = $id", ("$state", after), ("$id", id));

                transaction.Commit();

                // Only a write shows that the trouble is over: reads go on working in a folder that has turned read-only.
                if (isChanged || found is null)
                    _trouble.Written();
                return result;
            }
            catch (SqliteException exception)
            {
                _trouble.Failed(exception.Message);
                throw new AccountStorageException($"The database failed: {exception.Message}", exception);
            }
        }
    }

    public void Dispose()
    {
        lock (_gate)
            _connection.Dispose();
    }

    private static Account Read(string state) => ServerJson.Read<Account>(state, ServerJson.Accounts);

    private static string Write(Account account) => JsonSerializer.Serialize(account, ServerJson.Accounts);

    private static SqliteConnection Connect(string path) =>
        new(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ConnectionString);

    /// <summary>Makes the file under another name, so that an empty one under its own can only mean damage.</summary>
    private static void Create(string path)
    {
        var draft = path + ".new";
        File.Delete(draft);
        using (var connection = Connect(draft))
        {
            connection.Open();
            using var command = new SqliteCommand(Schema, connection);
            command.ExecuteNonQuery();
        }

        File.Move(draft, path);
    }

    /// <summary>Renames the database, or a folder in its place, and its journal, to a name that no earlier casualty has.</summary>
    private static string SetAside(string path)
    {
        var kept = Enumerable.InfiniteSequence(1, 1).Select(number => $"{path}.damaged-{number}").First(name => !Path.Exists(name));
        if (Directory.Exists(path))
            Directory.Move(path, kept);
        else
            File.Move(path, kept);
        if (File.Exists(path + "-journal"))
            File.Move(path + "-journal", kept + "-journal");

        return kept;
    }

    /// <summary>Leaves a sound database at the path, and tells of the one that had to make way for it.</summary>
    private DatabaseDamage? Prepare(string path)
    {
        RequireWritable(path);
        var cause = Directory.Exists(path) ? "it is a folder" : File.Exists(path) ? FindDamage() : null;
        var damage = cause is null ? null : new DatabaseDamage(cause, SetAside(path));
        if (!File.Exists(path))
            Create(path);

        return damage;
    }

    /// <summary>The database would open read-only, and refuse every change only once a player had made one.</summary>
    /// <exception cref="IOException">The file cannot be written.</exception>
    private static void RequireWritable(string path)
    {
        try
        {
            if (File.Exists(path))
                new FileStream(path, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite).Dispose();
        }
        catch (UnauthorizedAccessException exception)
        {
            throw new IOException($"{path} cannot be opened for writing: permission was denied.", exception);
        }
    }

    /// <summary>What is wrong with the file or any account in it; null when it is sound.</summary>
    private string? FindDamage()
    {
        try
        {
            _connection.Open();
            if (Run("PRAGMA quick_check(1)") is string complaint and not "ok")
                return complaint.ReplaceLineEndings(" ");

            using var command = Command("SELECT state FROM accounts");
            using var rows = command.ExecuteReader();
            while (rows.Read())
                Read(rows.GetString(0));

            return null;
        }
        catch (Exception exception)
            when (exception is JsonException or SqliteException { SqliteErrorCode: ErrorCode or CorruptCode or NotADatabaseCode })
        {
            return exception.Message.TrimEnd('.');
        }
        finally
        {
            _connection.Close();
        }
    }

    private (int Id, string State)? Find(string deviceId)
    {
        using var command = Command("SELECT id, state FROM accounts WHERE device_id = $device", ("$device", deviceId));
        using var row = command.ExecuteReader();
        return row.Read() ? (row.GetInt32(0), row.GetString(1)) : null;
    }

    private (int Id, string State) Insert(string deviceId, string state)
    {
        var id = Run("SELECT MAX(id) FROM accounts") is long last ? (int)last + 1 : FirstAccountId;
        Run("INSERT INTO accounts VALUES ($id, $device, $state)", ("$id", id), ("$device", deviceId), ("$state", state));
        return (id, state);
    }

    private object? Run(string sql, params (string Name, object Value)[] parameters)
    {
        using var command = Command(sql, parameters);
        return command.ExecuteScalar();
    }

    private SqliteCommand Command(string sql, params (string Name, object Value)[] parameters)
    {
        var command = _connection.CreateCommand();
        command.CommandText = sql;
        foreach (var (name, value) in parameters)
            command.Parameters.AddWithValue(name, value);

        return command;
    }
}
