/*
 * Runs the functions that a client calls by name through ExecuteCloudScript. Call turns the
 * loosely typed parameter into JSON and reads it back as the record that the chosen function
 * takes. Submissions and experience are kept in two tables of their own; the arcade score is only
 * computed and returned. Bad arguments and refusals become a FunctionFault inside a normal answer,
 * while a database error passes through to the backend.
 */
using Corvale.Services.Storage;
using Newtonsoft.Json;

namespace Corvale.Services.Backend.Embedded;

/// <summary>The backend's functions. One that fails still answers, with the fault in place of a result.</summary>
internal sealed class Functions(Database database, Accounts accounts, TitleContent title)
{
    public const string Tables = """
        CREATE TABLE IF NOT EXISTS submissions (
            player TEXT NOT NULL,
            username TEXT NOT NULL,
            main_score INTEGER NOT NULL,
            secondary_score INTEGER NOT NULL,
            submitted INTEGER NOT NULL
        );
        CREATE TABLE IF NOT EXISTS experience (player TEXT PRIMARY KEY, total REAL NOT NULL) WITHOUT ROWID;
        """;

    /// <summary>Saga level n, counted from 0, ends at this times the square of n + 1.</summary>
    private const double FirstLevelExperience = 100;

    public Answers.FunctionCall Call(string player, Requests.ExecuteCloudScript call)
    {
        var arguments = Wire.Write(call.FunctionParameter ?? new object());
        try
        {
            // GetProfile takes a bare text as the id of the player to show; with anything else it
            // shows the caller.
            return new(
                call.FunctionName switch
                {
                    "CreateArcadeScore" => CreateArcadeScore(Wire.Read<Hits>(arguments)),
                    "SubmitPondrelScore" => SubmitScore(player, Wire.Read<Submission>(arguments)),
                    "AddXP" => AddExperience(player, Wire.Read<Gain>(arguments)),
                    "GetProfile" => accounts.Profile(call.FunctionParameter is string { Length: > 0 } id ? id : player),
                    _ => throw Fault($"There is no function named {call.FunctionName}."),
                }
            );
        }
        catch (Exception failure) when (failure is JsonException or BackendException)
        {
            // The fault is returned and not thrown, so the surrounding transaction goes on to
            // commit. A function therefore has to make its checks before it writes.
            return new(null, new Answers.FunctionFault("FunctionFailed", failure.Message));
        }
    }

    private static BackendException Fault(string reason) => new(BackendError.FunctionFailed, reason);

    /// <summary>
    /// For 250 experience this is the root of 2.5, about 1.58, so level 1.
    /// </summary>
    private static double LevelAt(double experience) => Math.Floor(Math.Sqrt(experience / FirstLevelExperience));

    /// <summary>The platform's reply travels as a text inside the function's own.</summary>
    private static object Relay(object platformReply) => new { responseContent = Wire.Write(platformReply) };

    /// <summary>Refuses hits that no single run can hold, such as counts edited on the device.</summary>
    private int CreateArcadeScore(Hits hits)
    {
        // Multiplied as long, since the product of two ints can exceed an int; the range is
        // checked before the cast back.
        var score =
            (long)hits.NormalScoreHits * title.NormalHitPoints + (long)hits.SpecialScoreHits * title.SpecialHitPoints;
        // Without an arcade setup there is no limit to test, and null counts as possible.
        var canBeRun =
            hits is { NormalScoreHits: >= 0, SpecialScoreHits: >= 0 }
            && title.Arcade?.CanHold(hits.NormalScoreHits, hits.SpecialScoreHits) != false;
        return canBeRun && score <= int.MaxValue ? (int)score : throw Fault("No run can have these hits.");
    }

    private object SubmitScore(string player, Submission submission)
    {
        // A missing score fails these patterns just as a negative one does. The refusal is an
        // ordinary result with the status "failed", not a function fault.
        if (submission is not { MainScore: { } score and >= 0, SecondaryScore: >= 0, Username.Length: > 0 })
        {
            var error = new { errorCode = "E400", errorDescription = "A score needs a user, and cannot be negative." };
            return Relay(
                new
                {
                    status = "failed",
                    description = "The score was refused.",
                    highScore = false,
                    error,
                }
            );
        }

        // Read before the insert, or the new score would be compared with itself. A user without
        // submissions has -1, so even a first score of 0 is a high score, while equalling the best
        // is not.
        var best = database.Query(
            "SELECT coalesce(max(main_score), -1) FROM submissions WHERE username = ?1",
            row => row.GetInt32(0),
            submission.Username
        )[0];
        database.Execute(
            "INSERT INTO submissions VALUES (?1, ?2, ?3, ?4, ?5)",
            player,
            submission.Username,
            score,
            submission.SecondaryScore,
            Clock.UtcNow.Ticks
        );
        return Relay(
            new
            {
                status = "success",
                description = "The score was recorded.",
                highScore = score > best,
            }
        );
    }

    private object AddExperience(string player, Gain gain)
    {
        // The second test also turns away NaN, which would pass the first. A gain of 0 is allowed.
        if (gain.Xp < 0 || !double.IsFinite(gain.Xp))
            throw Fault("Experience cannot be taken away.");

        // Adds to the total, or starts it, and returns the new value in one statement.
        var total = database.Query(
            "INSERT INTO experience VALUES (?1, ?2) ON CONFLICT DO UPDATE SET total = total + ?2 RETURNING total",
            row => row.GetDouble(0),
            player,
            gain.Xp
        )[0];
        // From 90 a gain of 20 makes 110: the level goes from 0 to 1, so result is true, and
        // nextXP is 100 * 2 * 2 = 400.
        var level = LevelAt(total);
        return new
        {
            result = level > LevelAt(total - gain.Xp),
            nextXP = FirstLevelExperience * (level + 1) * (level + 1),
        };
    }

    private sealed record Hits(int NormalScoreHits, int SpecialScoreHits);

    /// <summary>
    /// Nullable, so that a missing field can be told from a score of 0.
    /// </summary>
    private sealed record Submission(int? MainScore, int? SecondaryScore, string? Username);

    private sealed record Gain(double Xp);
}
