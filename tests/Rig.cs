namespace Corvale.Tests;

/// <summary>The bare engine with an event bus and no content, for testing a few components on their own.</summary>
public sealed class Rig
{
    private Rig()
    {
        Clock.Source = DeviceClock;
        Stage.Add("Events").Add(new GameEventManager());
    }

    public SteppedClock DeviceClock { get; } = new();

    public LogWatch Log { get; } = new();

    public static void Run(Action<Rig> test) =>
        Sandbox.Run(() =>
        {
            var rig = new Rig();
            test(rig);
            rig.Log.ThrowOnErrors();
        });

    public void Frames(int count = 1, float secondsEach = 1 / 60f)
    {
        for (var i = 0; i < count; i++)
        {
            DeviceClock.Advance(TimeSpan.FromSeconds(secondsEach));
            Engine.Step(secondsEach);
            Log.ThrowOnErrors();
        }
    }

    public void Wait(float seconds) => Frames((int)MathF.Ceiling(seconds * 60));
}
