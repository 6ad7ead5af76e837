/*
 * Declares an empty static class of one name in each platform namespace, so that typeof or nameof
 * can refer to it, though it holds no state and cannot be instantiated.
 */
namespace Corvale.Platform.Animation
{
    /// <summary>
    /// Code that imports two of these namespaces must qualify the name, or it is ambiguous.
    /// </summary>
    internal static class Area;
}

namespace Corvale.Platform.Assets
{
    internal static class Area;
}

namespace Corvale.Platform.Audio
{
    internal static class Area;
}

namespace Corvale.Platform.Graphics
{
    internal static class Area;
}

namespace Corvale.Platform.Input
{
    internal static class Area;
}

namespace Corvale.Platform.Interface
{
    internal static class Area;
}

namespace Corvale.Platform.Navigation
{
    internal static class Area;
}

namespace Corvale.Platform.Physics
{
    internal static class Area;
}

namespace Corvale.Platform.Scenes
{
    internal static class Area;
}

namespace Corvale.Platform.Services
{
    internal static class Area;
}

namespace Corvale.Platform.Timing
{
    internal static class Area;
}
