/*
 * Forwards calls to sound groups, buses and playlist controllers looked up by name, and keeps no
 * playback state itself. A sound call whose group is not found does nothing, and the play methods
 * then return null.
 */
using Orrindel.Utils;

namespace Orrindel.Managers;

/// <summary>A thin front for the engine's named sound groups, buses and playlists.</summary>
public class SoundManager : MonoSingleton<SoundManager>
{
    private readonly List<string> sfxBuses = ["SFX"];
    private readonly string? musicPlaylist = "Music";

    public List<string> SfxBuses
    {
        get => sfxBuses;
        init => sfxBuses = value;
    }

    public string? MusicPlaylist
    {
        get => musicPlaylist;
        init => musicPlaylist = value;
    }

    /// <summary>
    /// Mutes the listed buses instead of stopping their voices, so a sound on any other bus is
    /// unaffected.
    /// </summary>
    public void SetSFXEnabled(bool isEnabled) => sfxBuses.ForEach(bus => AudioBus.Named(bus).IsMuted = !isEnabled);

    public void SetMusicEnabled(bool isEnabled)
    {
        if (!isEnabled)
        {
            // Stops every controller in the scene, whereas enabling starts the playlist on just
            // one.
            Scene.FindAll<PlaylistController>().ForEach(controller => controller.Stop());
            PlaylistController.Bus.IsMuted = true;
        }
        else if (musicPlaylist is not null)
        {
            PlaylistController.Bus.IsMuted = false;
            if (musicPlaylist.Length > 0)
            {
                Scene.Find<PlaylistController>()?.StartPlaylist(musicPlaylist);
            }
        }
    }

    public Voice? PlaySound(string soundName) => SoundGroup.Named(soundName)?.Play();

    public Voice? PlaySoundAtVolume(string soundName, float volume) => SoundGroup.Named(soundName)?.Play(volume);

    /// <summary>
    /// Goes through the delayed variant with a delay of zero, so a change there affects this too.
    /// </summary>
    public Voice? PlaySoundAtPitch(string soundName, float pitch) => PlaySoundWithDelay(soundName, pitch, delay: 0f);

    public Voice? PlaySoundWithDelay(string soundName, float pitch, float delay) =>
        SoundGroup.Named(soundName)?.Play(pitch: pitch, delay: delay);

    public void FadeOutSound(string soundName, float fadeTime) => SoundGroup.Named(soundName)?.Stop(fadeTime);

    public void StopSound(string soundName) => SoundGroup.Named(soundName)?.Stop();
}
