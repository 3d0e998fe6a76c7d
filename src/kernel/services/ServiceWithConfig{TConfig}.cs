namespace Brenvik.Services;

/// <summary>A <see cref="ServiceWithConfig"/> that knows its record's type.</summary>
public abstract class ServiceWithConfig<TConfig> : ServiceWithConfig
    where TConfig : ServiceConfig, new()
{
    public sealed override Type ConfigType => typeof(TConfig);

    /// <summary>The record in use; before loading, a default one.</summary>
    protected TConfig Config => (TConfig)(_serviceConfig ??= new TConfig());
}
