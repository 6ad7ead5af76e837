/*
 * Carries a finished onboarding step as an event whose text is fixed when it is built.
 */
namespace Corvale.Game.Core;

/// <summary>Progress through onboarding, for analytics.</summary>
public static class OnboardEvents
{
    public sealed class OnboardStepConcluded(string onboardStep) : EventBase
    {
        private readonly string _onboardStep = onboardStep;

        public string OnboardStep => _onboardStep;
    }
}
