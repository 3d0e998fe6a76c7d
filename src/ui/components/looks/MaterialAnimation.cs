namespace Brenvik.Components;

/// <summary>Sweeps numbers of an image's material from 0 to 1 again and again, resting between sweeps.</summary>
public sealed class MaterialAnimation : Component
{
    public List<string> MaterialProperties = [];
    public Image? targetImage;
    public float AnimationSpeed = 1;

    /// <summary>In game time; the numbers keep their last value meanwhile.</summary>
    public float AnimationPauseTime;

    /// <summary>Not read: a sweep runs on real time and a rest on game time.</summary>
    public bool UnscaledTime;

    private Material? _targetMaterial;
    private float _animated;

    protected override void OnStart() => _targetMaterial = MaterialCopy.Own(targetImage);

    protected override void OnEnable() => StartRoutine(Sweep());

    private IEnumerator<Wait> Sweep()
    {
        while (true)
        {
            _animated += Time.RealDelta * AnimationSpeed;
            if (_animated <= 1)
            {
                if (_targetMaterial is not null)
                    foreach (var property in MaterialProperties)
                        _targetMaterial.SetNumber(property, _animated);
                yield return Wait.EndOfFrame;
            }
            else
            {
                _animated = 0;
                yield return Wait.Seconds(AnimationPauseTime);
            }
        }
    }
}
