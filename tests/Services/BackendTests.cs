/*
 * Tests the outside services against real sockets on the loopback: the cloud client, the world
 * time service and the connection probe. Requests go through Ask, which demands an answer, or
 * Refusal, which demands an error. Both rest on Outcome, which sends the request and steps frames
 * through Await until a callback has come. Static state such as Cloud.Client or Internet.Link has
 * to be in place before a test sends anything.
 */
using Corvale.Services;
using Corvale.Services.Backend;
using Corvale.Services.Backend.Embedded;
using Corvale.Services.Storage;
using Corvale.Trials.Backend.Prototype;

namespace Corvale.Tests;

public class BackendTests
{
    /// <summary>
    /// The two numbers are what the two kinds of hit are worth: two of each make 2 * 10 + 2 * 30 =
    /// 80, the score expected below.
    /// </summary>
    private static readonly TitleContent Title = new(
        new Dictionary<string, string> { ["motto"] = "Keep it up" },
        10,
        30
    );

    [Fact]
    public void The_hosted_transport_carries_a_whole_session_to_a_backend_on_loopback()
    {
        // Server and device have separate folders, so whatever the client learns of the server's
        // data has travelled over HTTP.
        using var server = new Installation();
        using var device = new Installation();
        var (serverFolder, deviceFolder) = (server.DataFolder, device.DataFolder);
        Rig.Run(rig =>
        {
            using var database = Database.Open(serverFolder);
            using var worker = new Worker("Server");
            var backend = new EmbeddedBackend(database, worker, Title);
            using var host = new LoopbackServer(request =>
            {
                // The address ends in the operation's name: "/T1/Client/GetTime" becomes
                // "GetTime".
                var operation = request.RawUrl?.Replace("/T1/Client/", "") ?? "";
                var body = new StreamReader(request.InputStream).ReadToEnd();
                // Blocking on the result holds up only the server's own thread, while the test's
                // thread goes on stepping frames.
                return backend.Send(new("T1", operation, body, request.Headers["X-Authorization"])).Result;
            });
            // The file must be there before OutsideServices is built from the folder. In this
            // string only the double braces are filled in. {TitleId} is written as it stands, and
            // the client has to replace it with T1 for the paths to match the handler's.
            File.WriteAllText(
                Path.Combine(deviceFolder, SettingsFile.Name),
                $$"""{ "ProductionTitleId": "T1", "BackendAddress": "{{host.Address}}/{TitleId}", "ProbeAddress": "127.0.0.1" }"""
            );
            // The content passed here has no motto and zeros for the hits, so "Keep it up" and 80
            // can only come from the server.
            using var services = new OutsideServices(deviceFolder, new(new Dictionary<string, string>(), 0, 0));
            Cloud.Client.TitleId = "T1";

            // Nobody has logged in yet, so there is no session to answer for.
            Assert.Equal(BackendError.NotAuthenticated, Refusal(rig, new Requests.GetUserData(null)).Code);
            var first = LogIn(rig, "one");
            Ask(rig, new Requests.UpdateUserData(new Dictionary<string, string?> { ["a"] = "1", ["b"] = "2" }));
            // A null value deletes its key, which leaves "b" and "c". The text for "c" has a
            // letter outside ASCII, a quote and an SQL comment mark, and must come back unchanged.
            Ask(rig, new Requests.UpdateUserData(new Dictionary<string, string?> { ["a"] = null, ["c"] = "ñ'; --" }));
            // The later 20 must not lower the 50, as the ranking below shows.
            Ask(rig, new Requests.UpdatePlayerStatistics([new("Arcade Score", 50, 0), new("Arcade Score", 20, 0)]));
            Ask(rig, new Requests.UpdateUserTitleDisplayName("ANN"));

            // From here on requests speak for the second account, which must see none of the first
            // one's data.
            LogIn(rig, "two");
            Assert.Empty(Ask(rig, new Requests.GetUserData([null])).Data);
            Ask(rig, new Requests.UpdatePlayerStatistics([new("Arcade Score", 30)]));

            // The same device finds its old account again: the id is the same and nothing is
            // created.
            var again = LogIn(rig, "one");
            Assert.Equal((true, false, first.PlayFabId), (first.NewlyCreated, again.NewlyCreated, again.PlayFabId));
            Assert.Equal(
                ["2", "ñ'; --"],
                Ask(rig, new Requests.GetUserData([null])).Data.Values.Select(entry => entry.Value)
            );
            // A key that is not stored, such as "z", is left out of the answer and causes no
            // error.
            Assert.Equal(["b"], Ask(rig, new Requests.GetUserData(["b", "z"])).Data.Keys);
            Assert.Equal("Keep it up", Ask(rig, new Requests.GetTitleData()).Data["motto"]);
            var ranking = Ask(rig, new Requests.GetLeaderboard("Arcade Score", 0, 40, new())).Leaderboard;
            Assert.Equal([("ANN", 50), (null, 30)], ranking.Select(entry => (entry.DisplayName, entry.StatValue)));

            Assert.Equal(80L, Ask(rig, Score(2, 2)).FunctionResult);
            // A count below zero is refused, and so is one whose score would not fit an int: 30
            // times int.MaxValue.
            Assert.All([Score(-1, 2), Score(0, int.MaxValue)], call =>
                Assert.Equal(BackendError.FunctionFailed, Refusal(rig, call).Code)
            );
            Assert.Equal(BackendError.InvalidRequest, Refusal(rig, new Requests.StartPurchase("shop", [])).Code);
        });
    }

    [Theory]
    [InlineData("<html>Bad gateway</html>", BackendError.MalformedAnswer)]
    [InlineData("""{ "code": 200, "status": "OK", "data": {} }""", BackendError.MalformedAnswer)]
    [InlineData("""{ "code": 200, "status": "OK" }""", BackendError.MalformedAnswer)]
    [InlineData("""{ "code": 400, "errorCode": 1298, "errorMessage": "No", "errorDetails": { "a": ["b"] } }""", 1298)]
    [InlineData(null, BackendError.ConnectionFailed)]
    public void A_bad_answer_or_none_is_an_error(string? answer, int code) =>
        Rig.Run(rig =>
        {
            // A null answer stands for a server that stays silent. The handler then blocks on this
            // task, and the transport's limit of 0.2 s has to end the request.
            var never = new TaskCompletionSource<string>();
            using var host = new LoopbackServer(_ => answer ?? never.Task.Result);
            using var transport = new HostedTransport(host.Address, answer is null ? TimeSpan.FromSeconds(0.2) : null);
            Cloud.Client = new BackendClient(transport);

            Assert.Equal(code, Refusal(rig, new Requests.GetTime()).Code);
            // Lets go of the server's thread, which in the silent case is still waiting in the
            // handler.
            never.SetResult("");
        });

    [Fact]
    public void The_world_time_service_sets_the_clock_and_fills_the_trial_component() =>
        Rig.Run(rig =>
        {
            // The handler sends back the path it was asked for as the timezone, so the assertion
            // on that field also checks the request. The date lies in the middle of a year, so no
            // shift between time zones can alter the year.
            using var host = new LoopbackServer(request =>
                $$"""{ "timezone": "{{request.RawUrl}}", "datetime": "2031-05-06T07:08:09Z" }"""
            );
            using var link = new InternetLink(probesLocally: true);
            (Internet.Link, ServiceSettings.Current) = (link, new() { TimeHost = host.Address });

            Stage.Add("Clock").Add(new GlobalTimer()).OnWebRequest();
            var trial = Stage.Add("Trial").Add(new TestingTimezoneRequest());
            Await(rig, () => GlobalTimer.UPDATED && trial._timezone is not null);

            Assert.Equal((2031, "/api/timezone/America/Sao_Paulo"), (GlobalTimer.TIME.Year, trial._timezone?.timezone));
        });

    [Fact]
    public void The_probe_hears_a_real_echo_from_loopback_or_says_why_it_can_send_none() =>
        Rig.Run(rig =>
        {
            using var link = new InternetLink(probesLocally: false);

            var echo = link.Echo("127.0.0.1", TimeSpan.FromSeconds(10));
            Await(rig, () => echo.IsCompleted);

            // A user without the right to raw sockets needs the system's ping program, which a bare machine lacks.
            var wasRefused = rig.Log.Lines.Any(line => line.StartsWith("No echo can be sent"));
            // Going without an echo passes only if the log says that none could be sent and the
            // process is unprivileged. A privileged one must hear the echo.
            Assert.True(echo.Result || (wasRefused && !Environment.IsPrivilegedProcess));
        });

    /// <summary>
    /// The parameter names become the property names of the argument object, so renaming a
    /// parameter changes what is sent.
    /// </summary>
    private static Requests.ExecuteCloudScript Score(int normalScoreHits, int specialScoreHits) =>
        new("CreateArcadeScore", new { normalScoreHits, specialScoreHits });

    private static Answers.Login LogIn(Rig rig, string device) =>
        Ask(rig, new Requests.LoginWithAndroidDeviceID("T1", device, "model", "system", CreateAccount: true));

    /// <summary>
    /// An error arrives as a BackendError, which is not a T, so the type check fails the test.
    /// </summary>
    private static T Ask<T>(Rig rig, IBackendRequest<T> request) => Assert.IsType<T>(Outcome(rig, request));

    private static BackendError Refusal<T>(Rig rig, IBackendRequest<T> request) =>
        Assert.IsType<BackendError>(Outcome(rig, request));

    private static object? Outcome<T>(Rig rig, IBackendRequest<T> request)
    {
        object? outcome = null;
        // Answer and error land in the same variable, and the caller tells them apart by type.
        // Neither may be null, since null means that nothing has come yet.
        Cloud.Send(request, answer => outcome = answer, error => outcome = error);
        Await(rig, () => outcome is not null);
        return outcome;
    }

    /// <summary>
    /// Each check first steps a frame, because callbacks are delivered while the engine runs. The
    /// limit is 60 s of real time, however much game time the frames add up to. An error in the log
    /// ends the wait early, as rig.Frames throws.
    /// </summary>
    private static void Await(Rig rig, Func<bool> isDone) =>
        Assert.True(
            SpinWait.SpinUntil(
                () =>
                {
                    rig.Frames();
                    return isDone();
                },
                TimeSpan.FromSeconds(60)
            )
        );
}
