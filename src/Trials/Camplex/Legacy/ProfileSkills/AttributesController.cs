/*
 * Reads the points from the stored saga profile, or from a new one when nothing is stored, and
 * publishes them with the configuration asset. This happens on the first frame and again whenever
 * LoadAttributes is called.
 */
using Corvale.Trials.Core.Legacy;

namespace Corvale.Trials.Camplex.Legacy;

/// <summary>Announces the saga profile's attribute points, and what each is worth.</summary>
public sealed class AttributesController : Component
{
    public static void LoadAttributes()
    {
        var profile = SagaSaveManager.StoredData?._profile ?? new SagaProfileSave();
        Bus.Publish(
            new ProfileEvents.AttributesLoadedEvent(
                Resources.Require<AttributesConfig>(AttributesConfig.Path),
                profile._attributePoints,
                profile._charismaPoints,
                profile._agilityPoints,
                profile._techniquePoints,
                profile._controlPoints
            )
        );
    }

    protected override void OnFirstFrame() => LoadAttributes();
}
