/*
 * Finds or creates the account behind a login key and hands out the ticket that later requests are
 * checked against. Accounts live in the database, but tickets live only in a dictionary of this
 * object, so after a restart players have to log in again. Methods that refuse a request throw
 * BackendException, which the calling backend turns into an error answer.
 */
using System.Security.Cryptography;
using System.Text;
using Corvale.Services.Storage;

namespace Corvale.Services.Backend.Embedded;

/// <summary>Players and their sessions. Login keys are stored only as hashes, and tickets not at all.</summary>
internal sealed class Accounts(Database database)
{
    public const string Tables = """
        CREATE TABLE IF NOT EXISTS accounts (
            id TEXT PRIMARY KEY,
            login_hash TEXT NOT NULL UNIQUE,
            created INTEGER NOT NULL,
            last_login INTEGER NOT NULL,
            display_name TEXT,
            avatar_url TEXT
        ) WITHOUT ROWID;
        """;

    /// <summary>
    /// Lengths count hexadecimal digits of 4 bits each, so an id has 64 random bits and a ticket
    /// 256.
    /// </summary>
    private const int IdLength = 16;
    private const int TicketLength = 64;
    private const int ShortestName = 3;
    private const int LongestName = 25;

    private readonly Dictionary<string, string> _playersByTicket = [];

    public Answers.Login LogIn(string kind, string key, bool createAccount)
    {
        // Without this check, devices that send no key would share one account for each kind of
        // login.
        if (key.Length == 0)
            throw new BackendException(BackendError.InvalidRequest, "The login names no device.");

        // The kind is hashed along with the key, so the same key sent as "android:" and as "ios:"
        // belongs to two accounts.
        var hash = Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(kind + key)));
        var known = database
            .Query("SELECT id FROM accounts WHERE login_hash = ?1", row => row.GetString(0), hash)
            .FirstOrDefault();
        if (known is null && !createAccount)
            throw new BackendException(BackendError.AccountNotFound, "There is no account for this device.");

        var id = known ?? RandomNumberGenerator.GetHexString(IdLength);
        // Has to be read before the statement below overwrites it.
        var previousLogin = known is null ? null : Profile(known).LastLogin;
        // A new player gets the same time for created and last_login. For a known one the insert
        // conflicts, and only last_login changes.
        database.Execute(
            "INSERT INTO accounts (id, login_hash, created, last_login) VALUES (?1, ?2, ?3, ?3) ON CONFLICT DO UPDATE SET last_login = ?3",
            id,
            hash,
            Clock.UtcNow.Ticks
        );

        var ticket = RandomNumberGenerator.GetHexString(TicketLength);
        // Adds to the player's earlier tickets, which stay valid.
        _playersByTicket[ticket] = id;
        return new Answers.Login(id, ticket, NewlyCreated: known is null, previousLogin);
    }

    /// <summary>
    /// An unknown ticket gives null here, and that ends the request as not authenticated.
    /// </summary>
    public string OwnerOf(string? ticket) =>
        _playersByTicket.GetValueOrDefault(ticket ?? "")
        ?? throw new BackendException(BackendError.NotAuthenticated, "This request needs a login.");

    /// <summary>
    /// The two text columns may be NULL in the database, which the casts turn into null.
    /// </summary>
    public Answers.Player Profile(string id) =>
        database
            .Query(
                "SELECT created, last_login, display_name, avatar_url FROM accounts WHERE id = ?1",
                row => new Answers.Player(
                    id,
                    new DateTime(row.GetInt64(0), DateTimeKind.Utc),
                    new DateTime(row.GetInt64(1), DateTimeKind.Utc),
                    row[2] as string,
                    row[3] as string
                ),
                id
            )
            .FirstOrDefault()
        ?? throw new BackendException(BackendError.AccountNotFound, "There is no such player.");

    public Answers.Account Details(string id)
    {
        var player = Profile(id);
        var title = new Answers.TitleAccount(player.Created, player.LastLogin, player.DisplayName, player.AvatarUrl);
        return new(new Answers.AccountDetails(id, player.Created.GetValueOrDefault(), title, null, null));
    }

    public Answers.Renamed Rename(string id, string name)
    {
        // Trimmed first, so that spaces around a name do not count: " Al " has 2 characters and is
        // refused. Both limits are themselves allowed.
        name = name.Trim();
        if (name.Length is < ShortestName or > LongestName)
            throw new BackendException(
                BackendError.InvalidRequest,
                $"A name has {ShortestName} to {LongestName} characters."
            );

        database.Execute("UPDATE accounts SET display_name = ?2 WHERE id = ?1", id, name);
        return new(name);
    }

    public Answers.Done SetAvatar(string id, string url)
    {
        database.Execute("UPDATE accounts SET avatar_url = ?2 WHERE id = ?1", id, url);
        return new();
    }
}
