using Brenvik.Utils;

namespace Brenvik.Effects;

/// <summary>Fires salvos of a particle template over the screen, one after another, as children of its object.</summary>
public abstract class BaseConfettiController : Component
{
    private const string NoParticles = "ConfettiController: fxprefab must contain ParticleSystem component!";

    /// <summary>One salvo; it must carry particles.</summary>
    public Template? _confettiPrefab;
    public int _maxParticles;

    /// <summary>How far in front of the camera a salvo goes off.</summary>
    public float _zPos = 2;
    public float _nextSalutDelay = 0.35f;

    public abstract void StartConfetti();

    /// <summary>Destroys every salvo made so far.</summary>
    public void Clear()
    {
        if (Application.IsEditor)
            Transform.DestroyChildrenImmediate();
        else
            Transform.DestroyChildren();
    }

    /// <summary>Fires <see cref="_maxParticles"/> salvos at the screen points that <paramref name="pointOf"/> gives.</summary>
    private protected IEnumerator<Wait> Salvos(Func<int, Vector3> pointOf, Action? afterEach = null)
    {
        Transform.DestroyChildren();
        for (var i = 0; i < _maxParticles; i++)
        {
            var salvo = MakeSalvo();
            if (salvo.Get<Particles>() is not { } particles)
            {
                Log.Error(NoParticles);
                yield break;
            }

            salvo.Transform.Position = ScreenToWorld(Camera.Main, pointOf(i));
            salvo.SetActive(true);
            particles.Play();
            Guard.Raise(afterEach);
            yield return Wait.Seconds(_nextSalutDelay);
        }
    }

    private protected SceneObject MakeSalvo() => _confettiPrefab!.Instantiate(Transform);

    private protected static Vector3 ScreenToWorld(Camera? camera, Vector3 point) =>
        camera?.ScreenToWorld(point) ?? point;
}
