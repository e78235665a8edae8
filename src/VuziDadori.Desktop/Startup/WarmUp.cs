/*
 * Compiles the game's methods, reads the icon drawings and fetches the arena's navigation on a
 * low-priority thread that starts with the constructor. Dispose asks the thread to stop and waits
 * for it, so the drawings and the log must outlive this object.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using VuziDadori.Desktop.Rendering.Interface;
using VuziDadori.Game;
using VuziDadori.Game.Content.Arenas;
using VuziDadori.Game.Content.Art;
using VuziDadori.Platform;
using VuziDadori.Platform.Device;

namespace VuziDadori.Desktop.Startup;

/// <summary>Does on a worker, while the loading bar runs, what would otherwise stall the first frame to need it.</summary>
sealed class WarmUp : IDisposable
{
    const BindingFlags Declared =
        BindingFlags.DeclaredOnly
        | BindingFlags.Instance
        | BindingFlags.Static
        | BindingFlags.Public
        | BindingFlags.NonPublic;

    readonly Thread worker;
    /// <summary>
    /// Volatile, so that the worker sees the change that Dispose makes on another thread.
    /// </summary>
    volatile bool isCancelled;

    public WarmUp(DrawingLibrary drawings, Log log)
    {
        worker = new Thread(Work) { Name = "Warm-up", Priority = ThreadPriority.BelowNormal };
        worker.Start();

        void Work()
        {
            try
            {
                // The flag is checked before each method, so cancelling waits for no more than the
                // one being compiled.
                foreach (var method in OwnMethods().TakeWhile(_ => !isCancelled))
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
                drawings.Read(Icons.All.TakeWhile(_ => !isCancelled));
                _ = Arenas.Tournament.Navigation;
            }
            catch (Exception failure)
            {
                // An exception that escaped a thread would end the process. Here it costs only the
                // rest of the warm-up.
                log.Exception(failure);
            }
        }
    }

    public void Dispose()
    {
        // Set before joining, or Join would sit through all the remaining work.
        isCancelled = true;
        worker.Join();
    }

    /// <summary>
    /// Open generic methods cannot be compiled without type arguments, and abstract or external
    /// ones have no body. DeclaredOnly keeps inherited methods from turning up again under each
    /// subclass.
    /// </summary>
    static IEnumerable<MethodBase> OwnMethods() =>
        from assembly in (Assembly[])[typeof(Host).Assembly, typeof(GameApp).Assembly, typeof(WarmUp).Assembly]
        from type in assembly.GetTypes()
        from method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared))
        where !method.ContainsGenericParameters && method.GetMethodBody() is not null
        select method;
}
