namespace Corvale.Trials.Camplex.Legacy;

/// <summary>The timed occasions that a star can be sent to.</summary>
public enum EventsName
{
    Interview,
    Charity,
    PressConference,
    BlindedCompetition,
    Evaluation,
    KickformSchool,
    BestWeek,
    Advertising,
    SlowMo,
    JuggleMarathon,
}
