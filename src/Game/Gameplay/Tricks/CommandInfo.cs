namespace Corvale.Game.Gameplay;

/// <summary>The timing of the answer that a trick asks for. Its class is the kind of command.</summary>
public class CommandInfo : Asset
{
    /// <summary>How fast the world runs while the window is open.</summary>
    public float _timeScale = 1;

    /// <summary>The length of the window, in scaled seconds.</summary>
    public float _timeCommand = 1.15f;

    public float _timeBallTravel = 1.15f;

    // Fractions of the window, measured back from its end.
    public float _timeGood;
    public float _timeGreat;
    public float _timePerfect;

    public float GoodTime => _timeCommand * _timeGood;
    public float GreatTime => _timeCommand * _timeGreat;
    public float PerfectTime => _timeCommand * _timePerfect;

    public virtual CommandInfo Clone() => (CommandInfo)MemberwiseClone();

    /// <summary>Brings freshly authored values in line with each other.</summary>
    public virtual void Validate() { }
}
