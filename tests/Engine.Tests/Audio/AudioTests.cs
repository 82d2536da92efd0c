/*
 * Tests the mixer's output level and the order in which a playlist plays its songs. The mixer test
 * calls AudioMixer.Mix itself and inspects the frames; the playlist test lets the host's time run
 * and collects the SongChanged events. Both use clips of one constant level that last one second.
 */
namespace Palvane.Engine.Tests;

public class AudioTests
{
    [Fact]
    public void Loud_voices_do_not_clip_and_a_muted_bus_fades_to_silence() =>
        Sandbox.Run(_ =>
        {
            AudioBus bus = AudioBus.Named("Effects");
            AudioClip clip = Steady("Hum", level: 0.9f);
            clip.GetSamples();
            SoundGroup.Define(clip, bus, loops: false);
            SoundGroup.Named("Hum")!.Play();
            SoundGroup.Named("Hum")!.Play();
            var output = new Vector2[2048];

            AudioMixer.Mix(output);
            // Two voices at 0.9 add up to 1.8, which must be held below full scale without
            // becoming quieter than one voice alone.
            Assert.All(output, frame => Assert.InRange(frame.X, 0.9f, 0.99f));

            bus.IsMuted = true;
            AudioMixer.Mix(output);
            // The fade is spread over the buffer: the first frame is still loud and the last is
            // exactly zero, as a sudden cut would click.
            Assert.True(output[0].X > 0.9f);
            Assert.Equal(Vector2.Zero, output[^1]);
        });

    [Fact]
    public void A_song_repeats_until_another_is_queued_and_then_plays_to_its_end() =>
        Sandbox.Run(host =>
        {
            var playlist = new Playlist("All", [Steady("First", 0f), Steady("Second", 0f)]);
            PlaylistController music = host.Spawn(new PlaylistController { Playlists = [playlist] });
            List<string> begun = [];
            music.SongChanged += song => begun.Add(song.Name);

            music.StartSong("First");
            // Stops halfway through the third pass of the first song. Repeats raise no event, and
            // the queued song waits for the pass to end at 3 seconds: at 2.9 nothing has changed,
            // at 3.1 it has.
            host.RunFor(2.5f);
            music.QueueSong("Second");
            host.RunFor(0.4f);
            Assert.Equal(["First"], begun);

            host.RunFor(0.2f);
            Assert.Equal(["First", "Second"], begun);
        });

    private static AudioClip Steady(string name, float level) =>
        new(name, AudioMixer.SampleRate, isStereo: false, () => [.. Enumerable.Repeat(level, AudioMixer.SampleRate)]);
}
