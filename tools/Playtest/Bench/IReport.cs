/*
 * Lets a benchmark print its figures as a table or as JSON.
 */
using System.Text.Json;

namespace Corvale.Playtest.Bench;

/// <summary>What a run has measured.</summary>
internal interface IReport
{
    string ToTable();

    /// <summary>
    /// The runtime type is passed because serializing as the interface would leave out the record's
    /// own properties.
    /// </summary>
    string ToJson() =>
        JsonSerializer.Serialize(
            this,
            GetType(),
            new JsonSerializerOptions { PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower, WriteIndented = true }
        );
}
