namespace Brenvik.Tutorial;

/// <summary>One step of a tutorial: what the scene side is told, and the mask that points at its element.</summary>
public sealed class TutorialStepData
{
    public string _id = "";
    public string _customTriggerData = "";

    /// <summary>Empty for a step without a mask.</summary>
    [Address(typeof(Template))]
    public string _maskAssetAddress = "";

    /// <summary>An inactive step is skipped.</summary>
    public bool _isActive = true;

    public float _maskAlpha = 0.5f;
    public bool _showArrow = true;

    public string Id => _id;
    public string CustomTriggerData => _customTriggerData;
    public string MaskAssetAddress => _maskAssetAddress;
    public bool IsActive => _isActive;
    public float MaskAlpha => _maskAlpha;
    public bool ShowArrow => _showArrow;
}
