/*
 * Plays the game with random input for a given time. The constructor turns weighted antics into a
 * list, and Play draws from it again and again with short waits between. Antics that need a target
 * call Aim, which chooses among the nodes that Targets finds pressable. The choices come from the
 * Random passed in, so adding, removing or reordering a draw changes what a seed plays from there
 * on. Presses and drags are noted in the diary before they are done, so a failure report can show
 * the deed that led to it.
 */
using Corvale.Playtest.Journeys;

namespace Corvale.Playtest;

/// <summary>Does whatever can be done to the game from outside, at random and without waiting for anything.</summary>
internal sealed class Monkey
{
    private const int SecondFinger = 1;

    private readonly Player _player;
    private readonly Random _chance;
    private readonly Weather _weather;
    private readonly Diary _diary;
    private readonly Action[] _antics;
    /// <summary>
    /// Counts by path how often a node was aimed at. A path outlives its node, so the count still
    /// holds when a scene is loaded again.
    /// </summary>
    private readonly Dictionary<string, int> _presses = [];
    private readonly DrawList _interface = new();

    public Monkey(Player player, Random chance, Weather weather, Diary diary)
    {
        (_player, _chance, _weather, _diary) = (player, chance, weather, diary);
        (Action Antic, int Weight)[] repertoire =
        [
            (Click, 110),
            (DoubleClick, 24),
            (ClickTwoThings, 24),
            (TapAnywhere, 16),
            (Drag, 12),
            (UseTwoFingers, 4),
            (TurnWheel, 6),
            (PressBack, 12),
            (Idle, 16),
            (Behave, 14),
            (GoAway, 6),
            (ChangeWeather, 14),
            (OpenLink, 1),
        ];
        // Each antic is repeated as often as its weight, so an even draw becomes a weighted one.
        // The weights add up to 259, which gives Click 110 chances in 259, about 42%, and OpenLink
        // one.
        _antics = [.. repertoire.SelectMany(entry => Enumerable.Repeat(entry.Antic, entry.Weight))];
    }

    /// <summary>A competition link, or one that only looks like it.</summary>
    public static string AnyLink(Random chance) =>
        chance.Pick(
            ArcadeJourney.LinkFor("ada"),
            ArcadeJourney.LinkFor("ben"),
            ArcadeJourney.LinkFor("\"'{0}<b>é"),
            ArcadeJourney.LinkFor(""),
            "https://elsewhere.example?userid=eve"
        );

    public void Play(float seconds)
    {
        // The weather is drawn before the first antic, so a run can begin under bad conditions
        // too.
        ChangeWeather();
        // The time is checked only between antics, so a long one may run past the end.
        for (var end = Clock.RealTime + seconds; Clock.RealTime < end; )
        {
            _chance.Pick(_antics)();

            // Offline there is little to do but start over, so it does not last.
            if (_player.Connection.IsOffline && _chance.OneIn(6))
                ChangeWeather();
            // One time in four no wait is asked for, so that the next antic can catch the game in
            // the middle of its reaction.
            _player.Wait(_chance.OneIn(4) ? 0 : _chance.Between(0, 0.8f));
        }
    }

    private void Click() => ClickAt(Aim("clicks"));

    private void DoubleClick()
    {
        // The point is kept, so the second click falls on the same place even if the first one has
        // changed what is there.
        var point = Aim("double-clicks");
        ClickAt(point);
        // Zero is listed twice, so a third of the draws put no frame between the clicks.
        _player.Frames(_chance.Pick(0, 0, 1, 2, 5, 12));
        ClickAt(point);
    }

    private void ClickTwoThings()
    {
        // Both targets are chosen before either is clicked, so the second may be covered or gone
        // by the time its click comes.
        var (first, second) = (Aim("clicks"), Aim("and at once"));
        ClickAt(first);
        _player.Frames(_chance.Pick(0, 0, 1, 2, 5));
        ClickAt(second);
    }

    private void TapAnywhere()
    {
        var point = _chance.ScreenPoint();
        _diary.Note($"taps {point}");
        ClickAt(point);
    }

    private void Drag()
    {
        var (from, to) = (_chance.OneIn(2) ? Aim("drags") : _chance.ScreenPoint(), _chance.ScreenPoint());
        _diary.Note($"drags from {from} to {to}");
        _player.Drag(from, to, _chance.Next(1, 30));
    }

    private void UseTwoFingers()
    {
        var (held, other) = (Aim("holds"), Aim("and with another finger presses"));
        _player.Touch(held);
        // The first finger belongs to the player, so the second is pressed on the touchscreen
        // directly, under an index of its own. It is released first, after up to a second.
        Touchscreen.Press(SecondFinger, other);
        _player.Wait(_chance.Between(0, 1));
        Touchscreen.Release(SecondFinger, other);
        _player.Lift();
    }

    private void TurnWheel()
    {
        _diary.Note("turns the wheel");
        // The upper bound is exclusive, so the wheel turns by -6 to 6, and 0 is possible.
        _player.Wheel(_chance.ScreenPoint(), _chance.Next(-6, 7));
    }

    private void PressBack()
    {
        _diary.Note("presses the back key");
        Keyboard.Press(Key.Back);
        // No frame passes between the key and this click, so the game can get both at once.
        if (_chance.OneIn(3))
            Click();
    }

    private void Idle() => _player.Wait(_chance.Between(0.5f, 3));

    /// <summary>Chance alone would seldom win a match, or get far in the tutorial.</summary>
    private void Behave()
    {
        _diary.Note("behaves for a while");
        new SensiblePlayer(_player, _diary).PlayAlong(_chance.Between(1, 12));
    }

    private void GoAway()
    {
        // The longest absence, 100,000 seconds, is almost 28 hours and so passes a whole day.
        var time = TimeSpan.FromSeconds(_chance.Pick(0, 1, 20, 300, 4000, 100_000));
        _diary.Note($"goes away for {time}");
        _player.GoAway(time);
    }

    private void ChangeWeather() => _diary.Note(_weather.Change());

    private void OpenLink()
    {
        var link = AnyLink(_chance);
        _diary.Note($"opens {link}");
        // The link is posted to the main thread instead of being delivered from within the antic.
        MainThread.Post(() => AppLinks.Deliver(link));
    }

    /// <summary>A press and its release may fall in one frame, as a touchpad's do.</summary>
    private void ClickAt(Vector2 point)
    {
        _player.Touch(point);
        // Two of the four choices are 0, so half of the clicks are released without a frame in
        // between.
        _player.Frames(_chance.Pick(0, 0, 1, 3));
        _player.Lift();
    }

    /// <summary>Picks something that can be pressed. Of a few it takes the least worn, and so finds the far corners.</summary>
    private Vector2 Aim(string verb)
    {
        // Taking 1 leaves it to chance, while taking 8 favours the rarely pressed: among counts of
        // 5, 0 and 3, the 0 wins. If nothing can be pressed, MinBy gives null and a random point
        // is used instead.
        var target = Targets().Take(_chance.Pick(1, 2, 4, 8)).MinBy(node => _presses.GetValueOrDefault(node.Path));
        _diary.Note($"{verb} {target?.Path ?? "nothing"}");
        if (target is null)
            return _chance.ScreenPoint();

        _presses[target.Path] = _presses.GetValueOrDefault(target.Path) + 1;
        return HitTest.ScreenPointOf(target);
    }

    private IEnumerable<Node> Targets()
    {
        // A set, because several visuals can lead to the same control, which would otherwise be
        // drawn more often than others.
        HashSet<Node> found = [.. Stage.FindAll<IWorldPressHandler>().OfType<Component>().Select(thing => thing.Node)];
        foreach (var placed in _interface.Collect())
            if (
                placed is { TakesInput: true, Visual: Visual { TakesInput: true } visual }
                && visual.Node.FindAbove<Control>() is { } control
            )
                found.Add(control.Node);

        var targets = found.ToArray();
        // Aim takes only the first few, so without the shuffle it would keep meeting the same
        // ones.
        _chance.Shuffle(targets);
        // The filter is lazy: CanPress is asked only until Aim has as many targets as it wants.
        return targets.Where(_player.CanPress);
    }
}
