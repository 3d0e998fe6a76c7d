using System.Reflection;

namespace Torvenna.Content;

/// <summary>
/// While the loading screen waits for the services, prepares on a worker what the first fight would otherwise make
/// in its first frames: the physics solver, the effects' pictures and every model's meshes.
/// </summary>
public sealed class WarmUp : Component
{
    protected override void OnCreate()
    {
        var models = KeptModels();
        BackgroundWork.Run(() =>
        {
            Physics.Prepare();
            _ = EffectAtlas.Material;
            foreach (var model in models)
                model.Prepare();
        });
    }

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
