using Brenvik.Services;

namespace Brenvik.Levels;

/// <summary>The level list of <see cref="LevelsService"/>; a game derives its own.</summary>
public abstract class BaseLevelsConfig : ServiceConfig
{
    public virtual int TotalLevels { get; protected set; }

    public abstract BaseLevelModel? GetLevelData(int level);

    /// <summary>Called once, before <see cref="TotalLevels"/> is read.</summary>
    public abstract void Initialize();

    /// <summary>The derived class of that full or simple name.</summary>
    internal static Type Named(string name)
    {
        var kernel = typeof(BaseLevelsConfig).Assembly.FullName;
        return AppDomain
                .CurrentDomain.GetAssemblies()
                .Where(assembly =>
                    assembly.GetReferencedAssemblies().Any(reference => reference.FullName == kernel)
                )
                .SelectMany(assembly => assembly.GetTypes())
                .Where(type => type.IsSubclassOf(typeof(BaseLevelsConfig)))
                .FirstOrDefault(type => type.FullName == name || type.Name == name)
            ?? throw new InvalidCastException(
                $"'{name}' names no class derived from {nameof(BaseLevelsConfig)}."
            );
    }
}
