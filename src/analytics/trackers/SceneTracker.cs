namespace Brenvik.Analytics;

/// <summary>Reports every change of the active scene, by the new scene's name.</summary>
public sealed class SceneTracker : Component
{
    protected override void OnStart() => Scenes.ActiveChanged += OnActiveChanged;

    protected override void OnDestroy() => Scenes.ActiveChanged -= OnActiveChanged;

    private static void OnActiveChanged(Scene previous, Scene current) =>
        Analytics.Manager?.CustomEvent(
            AnalyticsEvents.bv_scene_changed,
            AnalyticsProperties.pr_content_id,
            current.Name
        );
}
