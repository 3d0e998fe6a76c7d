namespace Brenvik.Components;

/// <summary>Writes two numbers into an image's material every frame, for an animation or an author to set.</summary>
public sealed class MaterialAnimatorHelper : Component
{
    public Image? targetImage;
    public string _propertyOne = "";
    public float _valueOne = 1;
    public string _propertyTwo = "";
    public float _valueTwo = 1;

    private Material? _targetMaterial;

    protected override void OnStart() => _targetMaterial = MaterialCopy.Own(targetImage);

    protected override void OnFrame()
    {
        if (_targetMaterial is null)
            return;
        if (_propertyOne.Length > 0)
            _targetMaterial.SetNumber(_propertyOne, _valueOne);
        if (_propertyTwo.Length > 0)
            _targetMaterial.SetNumber(_propertyTwo, _valueTwo);
    }
}
