/*
 * Writes the application's version into the object's label once, at start.
 */
namespace Brenvik.Debuging;

/// <summary>Shows this build's version.</summary>
public sealed class BuildNumberLabel : Component
{
    protected override void OnStart() => Require<Label>().Text = $"build ver.{Application.Version}";
}
