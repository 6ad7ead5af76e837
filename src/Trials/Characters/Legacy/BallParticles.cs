/*
 * Finds feedback effects by key and remembers the ball's node from the latest StartEvent; until
 * one arrives, _ball keeps the value it was set up with.
 */
namespace Corvale.Trials.Characters.Legacy;

/// <summary>Keeps the ball's feedback effects by key.</summary>
public sealed class BallParticles : GameEventListener
{
    public BallParticleData[] _feedbackParticles = [];

    public Node? _ball;

    /// <summary>
    /// The first entry wins if two share a key, and an unknown key gives null.
    /// </summary>
    public Node? GetFeedbackParticle(string key) =>
        Array.Find(_feedbackParticles, entry => entry.ParticleKey == key)?.Particle;

    protected override void AddListeners() => Hear<BallEvents.StartEvent>(OnBallStarted);

    protected override void RemoveListeners() => StopHearing();

    private void OnBallStarted(BallEvents.StartEvent e) => _ball = e.BallTransform;
}

/// <summary>One feedback effect and its key.</summary>
public sealed record BallParticleData(string ParticleKey, Node Particle);
