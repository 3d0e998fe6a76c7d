namespace Game.Helpers;

/// <summary>Plays its object's particles while it is on; when it goes off they stop emitting and those alive finish.</summary>
public sealed class ParticleSystemActivator : Component
{
    public Particles? _partileSystem;

    protected override void OnCreate() => _partileSystem ??= Get<Particles>();

    protected override void OnEnable() => _partileSystem?.Play();

    protected override void OnDisable() => _partileSystem?.Stop();
}
