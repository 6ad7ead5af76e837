/*
 * Adds a burst to the ball for each hit or miss and toggles a trail that belongs to it. The ball's
 * start event supplies the node and creates the trail, so it has to come before any result that
 * should be seen. A special shows the trail; a perfect, a fail or the end of the level hides it.
 */
namespace Corvale.Game.Modes;

/// <summary>Bursts particles off the ball at every result, and trails it while specials follow one another.</summary>
public sealed class CorvaleExhibitionParticleFeeback : GameEventListener
{
    private static readonly Vector3 OutOfSight = new(0, -100, 0);

    public Template? _hitParticle;
    public Template? _missParticle;
    public Template? _specialParticle;

    private Node? _specialInstance;
    private Node? _ball;

    protected override void OnCreated()
    {
        Play(_hitParticle, OutOfSight);
        Play(_missParticle, OutOfSight);
    }

    protected override void AddListeners()
    {
        Hear<BallEvents.StartEvent>(OnBallStarted);
        Hear<CommandEvents.PerfectEvent>(OnCommandPerfect);
        Hear<CommandEvents.SpecialEvent>(OnCommandSpecial);
        Hear<CommandEvents.FailEvent>(OnCommandFail);
        Hear<LevelEvents.EndEvent>(OnLevelEnded);
    }

    protected override void RemoveListeners() => StopHearing();

    private void OnBallStarted(BallEvents.StartEvent start)
    {
        _ball = start.BallTransform;
        // Made once for each ball start and kept hidden, so the result handlers only need to show
        // or hide it.
        _specialInstance = _specialParticle?.Copy(_ball).Hide();
    }

    private void OnCommandPerfect(CommandEvents.PerfectEvent perfect)
    {
        _specialInstance?.Hide();
        Play(_hitParticle);
    }

    private void OnCommandSpecial(CommandEvents.SpecialEvent special)
    {
        _specialInstance?.Show();
        Play(_hitParticle);
    }

    private void OnCommandFail(CommandEvents.FailEvent fail)
    {
        _specialInstance?.Hide();
        Play(_missParticle);
    }

    private void OnLevelEnded(LevelEvents.EndEvent end) => _specialInstance?.Hide();

    /// <summary>
    /// The position is relative to the ball, and the default of zero puts the burst at its centre.
    /// </summary>
    private void Play(Template? particle, Vector3 localPosition = default)
    {
        // Without a template or a ball nothing is built, since the null-conditional call also
        // skips its argument.
        if (particle is not null)
            _ball?.Add(particle.Build().Placed(localPosition));
    }
}
