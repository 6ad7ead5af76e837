/*
 * Makes frames, backend and advertisements go wrong at random, and right again. Change draws one
 * condition for each and returns their names, and Clear lifts them. The functions installed here
 * go on drawing from the same Random as the game runs, so the number and order of draws are part
 * of what a seed replays.
 */
namespace Corvale.Playtest;

/// <summary>The faults that are none of the player's doing: uneven frames, and a poor backend and advertising network.</summary>
internal sealed class Weather
{
    private const float EvenFrame = 1 / 60f;

    private readonly Player _player;
    private readonly Random _chance;
    /// <summary>
    /// Initialisers run before the constructor's body, so this wraps the service that was there
    /// before the wrapper takes its place.
    /// </summary>
    private readonly FickleAds _ads = new(Ads.Service);

    public Weather(Player player, Random chance)
    {
        (_player, _chance) = (player, chance);
        Ads.Service = _ads;

        // What the game logs, rightly, of a request that failed.
        player.Log.Expect(Connection.Failure);
        player.Log.Expect("Auth error on playfab");
        player.Log.Expect("[Web Request-Playfab Error]");
    }

    /// <summary>Draws new conditions, and describes them.</summary>
    public string Change()
    {
        // Lifts the old faults first, because a draw of "sound" sets nothing itself.
        Clear();
        return $"frames {ChangeFrames()}, backend {ChangeBackend()}, advertisements {ChangeAds()}";
    }

    public void Clear()
    {
        _player.FrameTime = () => EvenFrame;
        _player.Connection.Restore();
        _ads.Restore();
    }

    private string ChangeFrames()
    {
        (var name, _player.FrameTime) = _chance.Pick<(string, Func<float>)>(
            ("even", () => EvenFrame),
            ("slow", () => _chance.Between(0.03f, 0.12f)),
            ("uneven", () => _chance.Between(0.002f, 0.06f)),
            ("hitching", () => _chance.OneIn(30) ? _chance.Between(0.1f, 0.8f) : EvenFrame)
        );
        return name;
    }

    /// <summary>
    /// Of 14 equal draws 1 is offline, 2 are failing, 3 are late and 8 are sound. Failures are
    /// drawn anew each time the connection asks, but latency only once per change.
    /// </summary>
    private string ChangeBackend()
    {
        var line = _player.Connection;
        switch (_chance.Next(14))
        {
            case 0:
                line.IsOffline = true;
                return "offline";
            case 1 or 2:
                (line.Fails, line.LosesAnswer) = (_ => _chance.OneIn(4), _ => _chance.OneIn(6));
                line.Latency = TimeSpan.FromSeconds(_chance.Between(0, 1));
                return "failing";
            case 3 or 4 or 5:
                // The upper limit is drawn first: 8 s about one time in three, otherwise 1.5 s.
                line.Latency = TimeSpan.FromSeconds(_chance.Between(0.1f, _chance.OneIn(3) ? 8 : 1.5f));
                return $"{line.Latency.TotalSeconds:0.0} s late";
            default:
                return "sound";
        }
    }

    private string ChangeAds()
    {
        switch (_chance.Next(5))
        {
            case 0:
                _ads.Fails = () => _chance.OneIn(2);
                return "failing";
            case 1:
                _ads.Delay = _chance.Between(0.5f, 10);
                return "slow";
            default:
                return "sound";
        }
    }
}
