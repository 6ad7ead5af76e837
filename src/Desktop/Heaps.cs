using System.Runtime.InteropServices;

namespace Corvale.Desktop;

/// <summary>Keeps the managed heap, and the C library's where a software rasteriser has its pictures, from hoarding.</summary>
internal static unsafe class Heaps
{
    private const int Megabyte = 1 << 20;
    private const int GrowthWorthTidying = 10 * Megabyte;

    private static long _tidySize;

    private enum NativeSetting
    {
        TrimThreshold = -1,
        MappingThreshold = -3,
        MostArenas = -8,
    }

    /// <summary>Has large native blocks go back to the system when freed. Left alone, Linux keeps sixty megabytes of holes.</summary>
    public static void KeepLean()
    {
        if (!NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var address))
            return;

        var set = (delegate* unmanaged<NativeSetting, int, int>)address;
        set(NativeSetting.MappingThreshold, Megabyte);
        set(NativeSetting.TrimThreshold, 4 * Megabyte);
        set(NativeSetting.MostArenas, 2);
    }

    /// <summary>Gives back what building a stage has left over. It can take a frame or two, so it is for cuts.</summary>
    public static void Tidy()
    {
        if (GC.GetTotalMemory(forceFullCollection: false) < _tidySize + GrowthWorthTidying)
            return;

        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        _tidySize = GC.GetTotalMemory(forceFullCollection: false);
    }
}
