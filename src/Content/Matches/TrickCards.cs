using Corvale.Content.Animators;
using Corvale.Content.Motion;

namespace Corvale.Content.Matches;

/// <summary>Makes the trick cards from their data file: each pairs a move of the star's with a command.</summary>
public static class TrickCards
{
    private const string DataPath = "Matches/tricks.json";

    // The swipe judge acts before the ball in each frame, and would have it kicked one step short of the boot.
    private const float SwipeBallLead = 0.02f;

    private static readonly Lazy<Deck> Data = new(() => DataFile.Read<Deck>(DataPath));
    private static readonly Dictionary<string, TrickCard> Cards = [];

    /// <summary>Which specials each normal trick can turn into.</summary>
    public static SpecialTricksRulesInfo Specials =>
        field ??= new()
        {
            _tricks =
            [
                .. Data.Value.Tricks.Select(trick => new SpecialTricksRulesInfo.TrickSpecialData(
                    Get(trick.Move),
                    [.. trick.Specials.Select(Get)]
                )),
            ],
        };

    /// <summary>The shortest window of any trick, special or not, in scaled seconds.</summary>
    public static float ShortestWindow =>
        Data.Value.Tricks.Select(trick => trick.Window).Append(Data.Value.SpecialWindow).Min();

    /// <summary>The perfect zone of the data, as a fraction of the window; a match may tune it.</summary>
    public static float PerfectFraction => Data.Value.Windows.Perfect;

    private static IEnumerable<TrickCard> Normal => Data.Value.Tricks.Select(trick => Get(trick.Move));

    /// <summary>The shared card of a move. A match plays with clones.</summary>
    public static TrickCard Get(string move) => Cards.GetValueOrDefault(move) ?? (Cards[move] = Make(move));

    public static void Register()
    {
        Resources.RegisterFolder(RandomExhibitionLoader.DeckFolder, () => Normal);
        Resources.RegisterFolder("Tricks/Special", () =>
            Data.Value.Tricks.SelectMany(trick => trick.Specials).Distinct().Select(Get)
        );
        RegisterKind<TapInfo>("Tricks/Juggles");
        RegisterKind<SwipeInfo>("Tricks/Swipes");
        RegisterKind<BalanceInfo>("Tricks/Stalls");
        Resources.Register(VellTrickRewardBalance.Path, () =>
            DataFile.Read<VellTrickRewardBalance>("Matches/trick-bar.json")
        );
    }

    private static void RegisterKind<T>(string folder) =>
        Resources.RegisterFolder(folder, () => Normal.Where(card => card.CommandInfo is T));

    private static VellTrickCard Make(string move)
    {
        if (!TrickMoves.All.Any(known => known.Name == move))
            throw DataFile.Error(DataPath, $"no star knows the move '{move}'");

        var trick = Array.Find(Data.Value.Tricks, trick => trick.Move == move);
        CommandInfo command = trick switch
        {
            { SwipePoints: { } points } => new SwipeInfo { _swipePoints = points },
            { Stall: { } stall } => new BalanceInfo { _timeBallTravel = stall.BallTravel, _timeWaiting = stall.Wait },
            _ => new TapInfo(),
        };
        command._timeCommand = trick?.Window ?? Data.Value.SpecialWindow;
        (command._timePerfect, command._timeGreat, command._timeGood) = Data.Value.Windows;
        command.Validate();
        if (command is SwipeInfo)
            command._timeBallTravel -= SwipeBallLead;
        return new()
        {
            Name = move,
            _cardName = move,
            _animation = TrickClipSets.Get(move),
            _commandInfo = command,
        };
    }

    private sealed record Deck(Fractions Windows, float SpecialWindow, Trick[] Tricks);

    private sealed record Fractions(float Perfect, float Great, float Good);

    private sealed record Trick(string Move, float Window, int[]? SwipePoints, StallTiming? Stall, string[] Specials);

    private sealed record StallTiming(float BallTravel, float Wait);
}
