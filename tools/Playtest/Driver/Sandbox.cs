using System.Globalization;
using System.Reflection;
using System.Runtime.Loader;

namespace Corvale.Playtest;

/// <summary>
/// Runs code against a fresh copy of the game's assemblies. The game's state is process-wide, so this is what makes
/// a launch a first launch, and lets several run side by side.
/// </summary>
public sealed class Sandbox : AssemblyLoadContext
{
    private Sandbox()
        : base(isCollectible: !StayLoaded) { }

    /// <summary>Code that can be unloaded is compiled the slow way, so a short-lived process does better to keep it.</summary>
    internal static bool StayLoaded { get; set; }

    /// <summary>Variables that the action captures are carried in, and back out when it has ended.</summary>
    public static void Run(Action action)
    {
        // A run must not depend on the language of the machine that it is played on.
        CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = CultureInfo.InvariantCulture;

        var home = GetLoadContext(typeof(Sandbox).Assembly) ?? Default;
        var sandbox = new Sandbox();
        var inward = new Transplant(sandbox);
        try
        {
            (inward.Carry(action) as Action)?.Invoke();
        }
        finally
        {
            inward.CarryBack(home);
            if (sandbox.IsCollectible)
                sandbox.Unload();
        }
    }

    // The JSON library caches every type it meets, which would keep a shared copy's sandboxes alive for ever.
    internal static bool IsCopied(AssemblyName assembly) =>
        assembly.Name is "corvale" or "Newtonsoft.Json"
        || assembly.FullName.StartsWith("Corvale.", StringComparison.Ordinal);

    protected override Assembly? Load(AssemblyName assemblyName) =>
        IsCopied(assemblyName)
            ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, $"{assemblyName.Name}.dll"))
            : null;
}
