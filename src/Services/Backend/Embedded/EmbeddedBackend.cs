/*
 * Answers backend calls from a local database. Send passes a call to the worker, where Answer
 * looks up the operation by name and runs it through Commit in one transaction; refusals,
 * malformed JSON and database errors come back as failure texts instead of exceptions. The
 * constructor fills the table of operations by way of the Serve methods. Writes of player data
 * that failed are tried again by WriteRefusedSoon, either when StorageTroubles raises Retry or on
 * disposal.
 */
using Corvale.Services.Storage;
using Microsoft.Data.Sqlite;
using Newtonsoft.Json;

namespace Corvale.Services.Backend.Embedded;

/// <summary>The whole backend, on the data folder's database. Each request is one transaction.</summary>
public sealed class EmbeddedBackend : IBackendTransport, IDisposable
{
    /// <summary>
    /// Joined without a separator, so each part has to end its last statement with a semicolon.
    /// </summary>
    public const string Tables = Accounts.Tables + PlayerData.Tables + Leaderboards.Tables + Functions.Tables;

    /// <summary>
    /// Keyed by the name of the request type, which is also what BackendClient sends as the
    /// operation.
    /// </summary>
    private readonly Dictionary<string, Func<BackendCall, object>> _operations = [];
    private readonly Database _database;
    private readonly Worker _worker;
    private readonly Accounts _accounts;
    private readonly PlayerData _data;

    public EmbeddedBackend(Database database, Worker worker, TitleContent title)
    {
        (_database, _worker) = (database, worker);
        // Created before the Serve methods run, because ServeData passes the accounts on to the
        // leaderboards and functions.
        _accounts = new Accounts(database);
        _data = new PlayerData(database);
        StorageTroubles.Retry += WriteRefusedSoon;

        ServeLogins();
        ServeAccounts();
        ServeData(title);
        ServeEconomy();
    }

    public Task<string> Send(BackendCall call) => _worker.Run(() => Answer(call));

    /// <summary>Gives what the disk has refused one last try.</summary>
    public void Dispose()
    {
        // Unsubscribed first, so that no further retry reaches this object. The last try is only
        // queued and not waited for, so the worker and the database have to outlast it.
        StorageTroubles.Retry -= WriteRefusedSoon;
        WriteRefusedSoon();
    }

    private static BackendException Refusal(string reason) => new(BackendError.InvalidRequest, reason);

    private string Answer(BackendCall call)
    {
        try
        {
            // An operation that is not on offer is refused before a transaction is opened.
            var operation = _operations.GetValueOrDefault(call.Operation)
                ?? throw Refusal($"This backend does not offer {call.Operation}.");
            var reply = "";
            // The reply is returned only after Commit has come back, so a transaction that fails
            // at its end gives a failure and not the success already written.
            Commit(() => reply = Wire.Success(operation(call)));
            return reply;
        }
        catch (BackendException refusal)
        {
            return Wire.Failure(refusal.Error);
        }
        catch (JsonException failure)
        {
            return Wire.Failure(new BackendError(BackendError.InvalidRequest, failure.Message));
        }
        catch (SqliteException failure)
        {
            return Wire.Failure(new BackendError(BackendError.StorageFailed, failure.Message));
        }
    }

    /// <summary>Does the work in one transaction. Player data that the disk refuses is kept for the next try.</summary>
    private void Commit(Action work)
    {
        // Becomes true only once the transaction has returned. Settle runs in either case, also
        // after a refused request, and so learns the outcome of each attempt.
        var isWritten = false;
        try
        {
            _database.InTransaction(work);
            isWritten = true;
        }
        catch (SqliteException)
        {
            // Reported here and thrown on, because the caller still has to answer or log. A
            // BackendException passes by unreported, since it says nothing about the disk.
            StorageTroubles.Report(StorageTrouble.WriteFailed);
            throw;
        }
        finally
        {
            _data.Settle(isWritten);
        }
    }

    private void WriteRefusedSoon() =>
        _worker.Run(() =>
        {
            // Asked inside the worker's job, so it reflects the state when the job runs and not
            // when it was queued.
            if (!_data.HasRefused)
                return;
            try
            {
                Commit(_data.WriteRefused);
            }
            catch (SqliteException failure)
            {
                // Nobody waits for an answer to this job, so the failure is logged.
                Log.Error("What the disk refused cannot be written yet: " + failure.Message);
            }
        });

    /// <summary>Sign-in with an outside account is not among these: only its provider could vouch for it.</summary>
    private void ServeLogins()
    {
        // The prefixes keep the kinds of login apart and go into the stored hash, so changing one
        // would cut existing players off from their accounts.
        ServeAnyone<Requests.LoginWithAndroidDeviceID>(login =>
            _accounts.LogIn("android:", login.AndroidDeviceId, login.CreateAccount)
        );
        ServeAnyone<Requests.LoginWithIOSDeviceID>(login =>
            _accounts.LogIn("ios:", login.DeviceId, login.CreateAccount)
        );
        ServeAnyone<Requests.LoginWithCustomID>(login =>
            _accounts.LogIn("custom:", login.CustomId, login.CreateAccount)
        );
    }

    private void ServeAccounts()
    {
        // A request that names no player is about the caller.
        Serve<Requests.GetPlayerProfile>(
            (player, request) => new Answers.Profile(_accounts.Profile(request.PlayFabId ?? player))
        );
        Serve<Requests.GetAccountInfo>((player, request) => _accounts.Details(request.PlayFabId ?? player));
        Serve<Requests.UpdateUserTitleDisplayName>((player, request) => _accounts.Rename(player, request.DisplayName));
        Serve<Requests.UpdateAvatarUrl>((player, request) => _accounts.SetAvatar(player, request.ImageUrl));
        // Friends are not kept, so the list is empty, as is the friends' ranking below.
        Serve<Requests.GetFriendsList>((_, _) => new Answers.FriendList([]));
    }

    private void ServeData(TitleContent title)
    {
        var leaderboards = new Leaderboards(_database, _accounts);
        var functions = new Functions(_database, _accounts, title);

        Serve<Requests.GetTime>((_, _) => new Answers.ServerTime(Clock.UtcNow));
        // No list of keys means all entries, whereas an empty list matches none.
        Serve<Requests.GetTitleData>(
            (_, request) =>
                new Answers.TitleData(new(title.Data.Where(entry => request.Keys?.Contains(entry.Key) ?? true)))
        );
        Serve<Requests.GetUserData>((player, request) => _data.Read(player, request.Keys));
        Serve<Requests.UpdateUserData>((player, request) => _data.Merge(player, request.Data));
        Serve<Requests.ExecuteCloudScript>(functions.Call);
        Serve<Requests.UpdatePlayerStatistics>((player, request) => leaderboards.Record(player, request.Statistics));
        Serve<Requests.GetLeaderboard>(
            (_, request) => leaderboards.Page(request.StatisticName, request.StartPosition, request.MaxResultsCount)
        );
        Serve<Requests.GetFriendLeaderboard>((_, _) => new Answers.Ranking([]));
    }

    /// <summary>Nothing is sold here and no currency is kept, so purchases are not among these.</summary>
    private void ServeEconomy()
    {
        // Answered with empty lists, so that a client asking for them gets a success and not a
        // refusal.
        Serve<Requests.GetCatalogItems>((_, _) => new Answers.CatalogItems([]));
        Serve<Requests.GetStoreItems>((_, _) => new Answers.StoreItems([]));
        Serve<Requests.GetUserInventory>((_, _) => new Answers.Belongings([], []));
    }

    /// <summary>
    /// For requests made before there is a ticket, such as logins. Add throws on a name already
    /// present, so serving a request type twice fails in the constructor.
    /// </summary>
    private void ServeAnyone<TRequest>(Func<TRequest, object> answer) =>
        _operations.Add(typeof(TRequest).Name, call => answer(Wire.Read<TRequest>(call.Body)));

    /// <summary>Serves an operation to logged-in players. The handler is given the id of the ticket's owner.</summary>
    private void Serve<TRequest>(Func<string, TRequest, object> answer) =>
        _operations.Add(typeof(TRequest).Name, call =>
            answer(_accounts.OwnerOf(call.Ticket), Wire.Read<TRequest>(call.Body))
        );
}
