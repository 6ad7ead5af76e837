/*
 * Carries the configuration and the point counts in one read-only message, so that a listener need
 * not open the save. The constructor takes five integers in a row, so callers passing them by
 * position must keep the order.
 */
namespace Corvale.Trials.Camplex.Legacy;

/// <summary>News of the saga profile.</summary>
public static class ProfileEvents
{
    public sealed class AttributesLoadedEvent(
        AttributesConfig config,
        int unspent,
        int charisma,
        int agility,
        int technique,
        int control
    ) : EventBase
    {
        public readonly AttributesConfig _attributesConfig = config;
        public readonly int _unspentAttributes = unspent;
        public readonly int _charismaAttributes = charisma;
        public readonly int _agilityAttributes = agility;
        public readonly int _techniqueAttributes = technique;
        public readonly int _controlAttributes = control;
    }
}
