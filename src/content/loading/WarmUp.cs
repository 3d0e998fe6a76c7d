using System.Reflection;
using System.Runtime.CompilerServices;
using Torvenna.Core;

namespace Torvenna.Content;

/// <summary>
/// While the loading screen waits for the services, prepares on a worker what the first fight would otherwise make
/// in its first frames: the physics solver, the effects' pictures, every model's meshes and our compiled code; and asks
/// for the first level's sky to be painted while the loading screen hides the world.
/// </summary>
public sealed class WarmUp : Component
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly
        | BindingFlags.Instance
        | BindingFlags.Static
        | BindingFlags.Public
        | BindingFlags.NonPublic;

    /// <summary>The index of the level that the game opens with.</summary>
    public int FirstLevel { get; init; }

    protected override void OnCreate()
    {
        Sky.PaintAhead(FirstSky());
        var models = KeptModels();
        // Side by side, so that the longest of them and not their sum decides when the first fight is ready.
        BackgroundWork.Run(Physics.Prepare);
        BackgroundWork.Run(() => _ = EffectAtlas.Material);
        BackgroundWork.Run(() => Parallel.ForEach(models, model => model.Prepare()));
        BackgroundWork.Run(CompileOurCode);
    }

    /// <summary>The first level's sky; past the end of the rotation, as with any step off it, the first level's.</summary>
    private Sky FirstSky()
    {
        var levels = Assets.Load<LevelStorage>(LevelContent.Rotation)!._levels;
        var level = levels.ElementAtOrDefault(FirstLevel) ?? levels[0];
        return LevelContent.Skyboxes().GetSkyboxByType(level.SkyboxType);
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
