/*
 * Receives the reply to GlobalTimer.OnWebRequest, which reads only datetime; the field names have
 * to match the service's keys, so renaming one can leave it unfilled.
 */
namespace Corvale.Game.Backend;

/// <summary>The world-time service's answer, under the names that it uses.</summary>
public sealed class TimezoneData
{
    public string? abbreviation;
    public string? client_ip;
    public DateTime datetime;
    public int day_of_week;
    public int day_of_year;
    public bool dst;
    public object? dst_from;
    public int dst_offset;
    public object? dst_until;
    public int raw_offset;
    public string? timezone;
    public int unixtime;
    public DateTime utc_datetime;
    public string? utc_offset;
    public int week_number;
}
