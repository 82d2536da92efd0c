/*
 * Reads the samples of every effect and song and holds them to the same limits, where only the
 * rule for the seam depends on whether the clip loops.
 */
namespace Palvane.Art.Tests;

public class SoundTests
{
    [Fact]
    public void Every_effect_is_heard_never_clips_and_starts_and_ends_without_a_click()
    {
        Assert.Equal(72, SoundEffects.Clips.Ids.Count);
        Assert.All(SoundEffects.Clips.Ids, id => AssertClean(SoundEffects.Clips[id], SoundEffects.Loops(id)));
    }

    [Fact]
    public void Every_song_is_heard_never_clips_and_loops_without_a_click() =>
        Assert.All(Music.Songs.Ids, id => AssertClean(Music.Songs[id], loops: true));

    private static void AssertClean(AudioClip clip, bool loops)
    {
        float[] samples = clip.GetSamples();
        int channels = clip.IsStereo ? 2 : 1;
        Assert.Equal(clip.Frames * channels, samples.Length);
        Assert.True(samples.All(float.IsFinite));
        // The lower bound rules out silence; the upper keeps peaks below full scale.
        Assert.InRange(samples.Max(MathF.Abs), 0.08f, 0.9f);

        // A loop's seam may be as steep as the sound is elsewhere; anything else must meet silence.
        float steepest = samples.Skip(channels).Zip(samples, (next, last) => MathF.Abs(next - last)).Max();
        // Samples are interleaved, so a loop compares the first channel of the first and last
        // frames: indices 0 and 6 for four stereo frames.
        float seam = loops
            ? MathF.Abs(samples[0] - samples[^channels])
            : MathF.Abs(samples[0]) + MathF.Abs(samples[^1]);
        Assert.InRange(seam, 0f, loops ? steepest : 0.001f);
    }
}
