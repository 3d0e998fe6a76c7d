/*
 * Forwards sound ids to SoundsManager through an extension block, so components can call it as
 * their own method; the component itself is not used.
 */
namespace Brenvik.Sounds;

/// <summary>The older sound manager's calls, on any component.</summary>
public static class SoundsManagerExtensions
{
    extension(Component component)
    {
        public void PlaySoundEx(string soundId) => SoundsManager.Play(soundId);

        public void StopSoundEx(string soundId) => SoundsManager.Stop(soundId);

        public void PauseSoundEx(string soundId, bool pause) => SoundsManager.Pause(soundId, pause);
    }
}
