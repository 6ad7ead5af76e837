/*
 * Declares one empty internal class in each of these namespaces, which keeps the namespace
 * defined, and a using directive for it valid, whatever other types it holds.
 */
namespace Corvale.Game.Analytics
{
    internal static class Area;
}

namespace Corvale.Game.Backend
{
    internal static class Area;
}

namespace Corvale.Game.Camplex
{
    internal static class Area;
}

namespace Corvale.Game.Characters
{
    internal static class Area;
}

namespace Corvale.Game.Core
{
    internal static class Area;
}

namespace Corvale.Game.Gameplay
{
    internal static class Area;
}

namespace Corvale.Game.Modes
{
    internal static class Area;
}
