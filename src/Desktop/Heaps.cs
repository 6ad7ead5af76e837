using System.Runtime.InteropServices;

namespace Corvale.Desktop;

/// <summary>Keeps the managed heap, and the C library's where a software rasteriser has its pictures, from hoarding.</summary>
internal static unsafe class Heaps
{
    private const int Megabyte = 1 << 20;

    private enum NativeSetting
    {
        TrimThreshold = -1,
        MappingThreshold = -3,
        MostArenas = -8,
    }

    /// <summary>Has large native blocks go back to the system when freed. Left alone, Linux keeps sixty megabytes of holes.</summary>
    public static void KeepLean()
    {
        var set = (delegate* unmanaged<NativeSetting, int, int>)Find("mallopt");
        if (set is null)
            return;

        set(NativeSetting.MappingThreshold, Megabyte);
        set(NativeSetting.TrimThreshold, 4 * Megabyte);
        set(NativeSetting.MostArenas, 2);
    }

    /// <summary>
    /// Gives back what building a stage has left over. It can take a frame, so it is for cuts and for pages that hide
    /// the world.
    /// </summary>
    public static void Tidy()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        Trim();
    }

    /// <summary>
    /// Hands the free pages between the C library's blocks back to the system. The pictures of texts that change every
    /// frame come and go in every size, and leave holes that would otherwise stay resident for as long as the game runs.
    /// </summary>
    public static void Trim()
    {
        var trim = (delegate* unmanaged<nuint, int>)Find("malloc_trim");
        if (trim is not null)
            trim(0);
    }

    private static nint Find(string function) =>
        NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), function, out var address) ? address : 0;
}
