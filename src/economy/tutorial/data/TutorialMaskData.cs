namespace Brenvik.Tutorial;

/// <summary>The id by which binders address a mask.</summary>
public sealed class TutorialMaskData
{
    public string maskId = "";
}
