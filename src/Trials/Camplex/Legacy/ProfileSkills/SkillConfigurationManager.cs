/*
 * Collects skills in a list and later turns each into an effect. Adding puts in a single skill,
 * setting puts in four taken from the profile, and applying walks the list and passes each skill
 * to PublishSkill. Some effects go out as events, while others are left in the multiplier fields
 * for the subclass to read. Nothing is heard until a subclass overrides AddListeners, and skills
 * must be gathered before they are applied.
 */
using static Corvale.Trials.Camplex.Legacy.SkillEvents;

namespace Corvale.Trials.Camplex.Legacy;

/// <summary>Gathers a level's skills and puts them into effect. A subclass subscribes the handlers that it wants.</summary>
public abstract class SkillConfigurationManager : GameEventListener
{
    /// <summary>
    /// May hold nulls, since an added skill can be null; they are skipped on applying.
    /// </summary>
    protected List<SkillData?> _currentSkills = [];
    protected float _juggleHitAreaMultiplier = 1;
    protected float _drawTimeMultiplier = 1;
    protected float _drawTimeScaleMultiplier = 1;
    protected float _stallHitAreaMultiplier = 1;
    protected float _stallBalanceTimeMultiplier = 1;

    protected override void AddListeners() { }

    protected override void RemoveListeners() { }

    protected abstract AttributesConfig? GetAttributesConfig();

    protected abstract ProfileSkillData? GetProfileSkillData();

    protected virtual void OnSkillAdded(AddSkillEvent e)
    {
        // The check compares references, because SkillData defines no equality: two objects with
        // the same type and strength are both kept.
        if (!e._checkForDuplicate || !_currentSkills.Contains(e._skill))
            _currentSkills.Add(e._skill);
    }

    protected virtual void OnSkillSetted(SetSkillEvent e) => SetSkills(GetProfileSkillData(), GetAttributesConfig());

    /// <summary>
    /// Leaves the list as it was, so applying twice publishes the same skills twice.
    /// </summary>
    protected virtual void OnSkillsApplied(ApllySkillEvent e)
    {
        foreach (var skill in _currentSkills.OfType<SkillData>())
            PublishSkill(skill);
    }

    protected virtual void SetSkills(ProfileSkillData? profileSkills, AttributesConfig? config)
    {
        // Without a profile no skills are added, and those already gathered stay.
        if (profileSkills is null)
            return;

        // The attribute's whole number becomes the strength as it stands, so a Charisma of 3 gives
        // 3.
        _currentSkills.Add(new(SkillType.PerformanceBarFillingRate, profileSkills.Charisma));
        _currentSkills.Add(new(SkillType.JuggleHitArea, profileSkills.Agility));
        _currentSkills.Add(new(SkillType.DrawTimeScale, profileSkills.Technique));
        _currentSkills.Add(new(SkillType.StallCancelMiss, profileSkills.Control));
    }

    /// <summary>
    /// Types with a case either publish an event or set a field; other types pass without effect.
    /// </summary>
    protected virtual void PublishSkill(SkillData skill)
    {
        var multiplier = skill.SkillMultiplier;
        switch (skill.SkillType)
        {
            case SkillType.FinalScore:
                Bus.Publish(new Configuration.FinalScoreEvent(multiplier));
                break;
            case SkillType.StallScore:
                Bus.Publish(new Configuration.StallScoreEvent(multiplier));
                break;
            case SkillType.JuggleScore:
                Bus.Publish(new Configuration.JuggleScoreEvent(multiplier));
                break;
            case SkillType.DrawScore:
                Bus.Publish(new Configuration.DrawScoreEvent(multiplier));
                break;
            case SkillType.CancelMiss:
                Bus.Publish(new Configuration.CancelMissEvent(multiplier));
                break;
            case SkillType.StallCancelMiss:
                Bus.Publish(new Configuration.StallCancelMissEvent(multiplier));
                break;
            // From here on the strength replaces the field and is not multiplied in: hit areas of
            // 1.2 and then 1.5 leave 1.5, not 1.8.
            case SkillType.StallHitArea:
                _stallHitAreaMultiplier = multiplier;
                break;
            case SkillType.StallBalanceTime:
                _stallBalanceTimeMultiplier = multiplier;
                break;
            case SkillType.JuggleHitArea:
                _juggleHitAreaMultiplier = multiplier;
                break;
            case SkillType.DrawTime:
                _drawTimeMultiplier = multiplier;
                break;
            case SkillType.DrawTimeScale:
                _drawTimeScaleMultiplier = multiplier;
                break;
        }
    }
}
