/*
 * Checks which clips a sound manager plays, on which source and for how long, while the user's
 * preferences change. SpawnSoundManager gives it one-second silent clips and small source pools,
 * and connects the preferences object, which the test later changes in place.
 */
using Quendra.Services;

namespace Palvane.Framework.Tests;

public class SoundManagerTests
{
    [Fact]
    public void Clips_play_on_a_growing_pool_as_the_preferences_allow() =>
        Sandbox.Run(host =>
        {
            var preferences = new UserPreferences();
            SoundManager sound = SpawnSoundManager(host, preferences);

            // "Step1" is still playing on its source, so the second call must get another one. The
            // Randomized ending picks among the clips named Step; no clip is named Jump, so the
            // next line gets null.
            Assert.NotSame(sound.PlayClip("Step1"), Assert.IsType<AudioSource>(sound.PlayClip("StepRandomized")));
            Assert.Null(sound.PlayClip("JumpRandomized"));
            Assert.Null(sound.PlayClip((string?)null));
            Assert.NotNull(sound.PlayMusic("Theme"));
            // The theme is already playing, so asking for it again starts nothing.
            Assert.Null(sound.PlayMusic("Theme"));

            // Sounds from 0.1 s to 0.3 s. The checks at 0.2 s and 0.4 s lie on either side of the
            // end, and the clip itself would last a full second.
            PlayClipTask brief = sound.PlayClip("Step1", delay: 0.1f, duration: 0.2f);
            PlayClipTask calledOff = sound.PlayClip("Step2", delay: 0.1f);
            calledOff.Cancel();
            host.RunFor(0.2f);
            AudioSource source = brief.AudioSource!;
            Assert.True(source.IsPlaying);
            // Cancelled before its delay ran out, so it never got a source.
            Assert.Null(calledOff.AudioSource);
            host.RunFor(0.2f);
            Assert.False(source.IsPlaying);

            preferences.UseSfx = false;
            Assert.Null(sound.PlayClip("Step1"));
            // A fade-in must not override the preference: after it has had its time, the bus is
            // still muted.
            sound.FadeInSfx();
            host.RunFor(1.1f);
            Assert.Equal(SoundManager.MutedValue, AudioBus.Named("SFX").Decibels);
        });

    private static SoundManager SpawnSoundManager(HeadlessHost host, UserPreferences preferences)
    {
        AudioSource NewSource() => host.Spawn(new AudioSource());

        SoundManager sound = host.Spawn(
            new SoundManager
            {
                MusicSource = NewSource(),
                StingerSource = NewSource(),
                SourcePoolUI = new(NewSource().SceneObject, NewSource()),
                SourcePoolSFX = new(NewSource().SceneObject, NewSource()),
                Mixer = { [SoundManager.SfxVolume] = AudioBus.Named("SFX") },
                Clips = { Items = { Silence("Step1"), Silence("Step2") } },
                MusicClips = { Items = { Silence("Theme") } },
            }
        );
        sound.ConnectSettings(preferences);
        host.Step();
        return sound;
    }

    private static ExtendedAudioClip Silence(string name)
    {
        var second = new AudioClip(
            name,
            AudioMixer.SampleRate,
            isStereo: false,
            () => new float[AudioMixer.SampleRate]
        );
        return new ExtendedAudioClip(name, second, shouldLoop: false, volume: 1f);
    }
}
