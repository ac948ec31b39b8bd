using System.Reflection;
using System.Runtime.CompilerServices;
using Quorvel.Engine.Platform;

namespace Quorvel.Desktop;

/// <summary>
/// Compiles the game's code on another thread while the first screens are shown, so that the first visit to a scene is not spent
/// compiling the code that builds and draws it.
/// </summary>
static class Warmup
{
    static int started;

    public static void Start()
    {
        if (Interlocked.Exchange(ref started, 1) != 0) return;
        string[] names = ["Quorvel.Engine", "Quorvel.Game", "Quorvel.Content"];
        BackgroundThread.Start("Warm-up", () =>
        {
            foreach (string name in names) Prepare(Assembly.Load(name));
        });
    }

    static void Prepare(Assembly assembly)
    {
        const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic
            | BindingFlags.Instance | BindingFlags.Static;
        foreach (var type in assembly.GetTypes())
        {
            if (type.ContainsGenericParameters) continue;
            foreach (var method in type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)))
            {
                if (method.IsAbstract || method.ContainsGenericParameters) continue;
                try
                {
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
                }
                catch (Exception)
                {
                }
            }
        }
    }
}
