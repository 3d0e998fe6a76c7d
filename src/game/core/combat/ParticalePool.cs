namespace Torvenna.Core;

/// <summary>The run's pool of named effects. A request is served by the first effect whose name contains it.</summary>
public sealed class ParticalePool : Component
{
    private static readonly PerRun<ParticalePool?> InUse = new();

    public required List<ParticalByName> _particles;

    private readonly List<ParticlePoolObject> _poolingParticle = [];
    private readonly List<ParticlePoolObject> _lent = [];

    public static ParticalePool instance =>
        InUse.Value ?? throw new InvalidOperationException("No scene has brought a particle pool.");

    /// <summary>Plays an effect at a place and takes it back after a time.</summary>
    public void Play(string name, Vector3 position, float seconds)
    {
        var effect = Pop(name, position);
        effect.Play();
        Tweens.After(seconds, effect.ComeBackToPool);
    }

    public ParticlePoolObject Pop(string name)
    {
        var effect = FirstFree(name) ?? ExtendPool(Row(name));
        _poolingParticle.Remove(effect);
        _lent.Add(effect);
        effect.Transform.SetParent(Transform.Parent);
        return effect;
    }

    public ParticlePoolObject Pop(string name, Vector3 position)
    {
        var effect = Pop(name);
        effect.Transform.Position = position;
        return effect;
    }

    /// <summary>Takes an effect back without stopping it. One that is already back is left alone.</summary>
    public void Push(ParticlePoolObject effect)
    {
        if (!_lent.Remove(effect) || !effect.IsAlive())
            return;

        effect.Transform.SetParent(Transform);
        _poolingParticle.Add(effect);
    }

    public ParticlePoolObject ExtendPool(ParticalByName row)
    {
        var copy = row.particale.Instantiate(Transform);
        var effect = copy.Get<ParticlePoolObject>() ?? copy.Add(new ParticlePoolObject());
        effect.Initialize(row.particleName);
        effect.particle?.Prepare();
        _poolingParticle.Add(effect);
        return effect;
    }

    protected override void OnCreate()
    {
        if (InUse.Value.IsAlive())
        {
            Owner.Destroy();
            return;
        }

        InUse.Value = this;
        Owner.KeepAcrossLoads();
        Scenes.SceneLoaded += RecallAll;
        StartRoutine(MakeCopies());
    }

    protected override void OnDestroy() => Scenes.SceneLoaded -= RecallAll;

    private IEnumerator<Wait> MakeCopies()
    {
        foreach (var row in _particles)
        {
            for (var copy = 0; copy < row.Count; copy++)
            {
                ExtendPool(row);
                yield return Wait.Frame;
            }
        }
    }

    // A new level kills the tweens that would have brought the effects back, and must not open on old smoke.
    private void RecallAll(Scene scene)
    {
        while (_lent.Count > 0)
            Push(_lent[^1]);

        foreach (var effect in _poolingParticle)
            effect.particle?.Extinguish();
    }

    private ParticlePoolObject? FirstFree(string name)
    {
        foreach (var effect in _poolingParticle)
        {
            if (effect.particleName.Contains(name))
                return effect;
        }

        return null;
    }

    private ParticalByName Row(string name) =>
        _particles.Find(row => row.particleName.Contains(name))
        ?? throw new KeyNotFoundException($"The particle pool has no effect named {name}.");
}
