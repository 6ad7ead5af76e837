/*
 * Holds an account's id and dates, with defaults that let it be built before the dates are known.
 */
namespace Corvale.Game.Backend;

/// <summary>A backend account.</summary>
public class NetworkUser(
    string userId = "",
    DateTime created = default,
    DateTime? firstLogin = null,
    DateTime? lastLogin = null
)
{
    public string _userId = userId;
    public DateTime _created = created;
    public DateTime? _firstLogin = firstLogin;
    public DateTime? _lastLogin = lastLogin;
}
