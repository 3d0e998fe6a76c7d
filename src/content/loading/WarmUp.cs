using System.Reflection;
using System.Runtime.CompilerServices;

namespace Torvenna.Content;

/// <summary>
/// While the loading screen waits for the services, prepares on a worker what the first fight would otherwise make
/// in its first frames: the physics solver, the effects' pictures, every model's meshes and our compiled code.
/// </summary>
public sealed class WarmUp : Component
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly
        | BindingFlags.Instance
        | BindingFlags.Static
        | BindingFlags.Public
        | BindingFlags.NonPublic;

    protected override void OnCreate()
    {
        var models = KeptModels();
        // Side by side, so that the longest of them and not their sum decides when the first fight is ready.
        BackgroundWork.Run(Physics.Prepare);
        BackgroundWork.Run(() => _ = EffectAtlas.Material);
        BackgroundWork.Run(() => Parallel.ForEach(models, model => model.Prepare()));
        BackgroundWork.Run(CompileOurCode);
    }

    /// <summary>
    /// Compiles the methods of the engine, the rules and the content, which the first shot and the first explosion
    /// otherwise wait for on the frame loop, a frame of 10 to 20 ms each. A build compiled ahead of time has most of
    /// them already, and then this costs little.
    /// </summary>
    private static void CompileOurCode()
    {
        Assembly[] ours = [typeof(Component).Assembly, typeof(Core.Health).Assembly, typeof(WarmUp).Assembly];
        foreach (var type in ours.SelectMany(assembly => assembly.GetTypes()))
        {
            if (type.ContainsGenericParameters)
                continue;
            foreach (
                var method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared))
            )
            {
                if (HasBody(method))
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
            }
        }
    }

    /// <summary>Whether it is compiled from our code, unlike a delegate's calls, which the runtime provides.</summary>
    private static bool HasBody(MethodBase method) =>
        !method.IsAbstract
        && !method.ContainsGenericParameters
        && (method.Attributes & MethodAttributes.PinvokeImpl) == 0
        && (
            method.MethodImplementationFlags
            & (MethodImplAttributes.InternalCall | MethodImplAttributes.Runtime)
        ) == 0;

    /// <summary>
    /// The models that this assembly's classes keep in static fields. Reading them here, on the frame loop, runs those
    /// classes' initialisers where the run is at hand.
    /// </summary>
    private static List<Model> KeptModels() =>
        [
            .. typeof(WarmUp)
                .Assembly.GetTypes()
                .Where(type => !type.ContainsGenericParameters)
                .SelectMany(type =>
                    type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
                )
                .Where(field => field.FieldType == typeof(Model))
                .Select(field => field.GetValue(null))
                .OfType<Model>(),
        ];
}
