namespace Torvenna.Core;

/// <summary>An effect that belongs to the <see cref="ParticalePool"/>.</summary>
public sealed class ParticlePoolObject : Component
{
    /// <summary>Left out, it is the one on the same object.</summary>
    public Particles? particle;

    public string particleName { get; private set; } = "";

    public void Initialize(string name)
    {
        particle ??= Require<Particles>();
        particleName = name;
    }

    public void Play() => particle?.Play();

    public void ComeBackToPool() => ParticalePool.instance.Push(this);
}
