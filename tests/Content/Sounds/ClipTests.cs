/*
 * Checks the raw samples of the clips for loudness, balance and clean edges. One-shot clips must
 * start and end near silence, while loops are judged by how smoothly their end runs into their
 * start.
 */
using Emberwatch.Content.Sounds;

namespace Emberwatch.Tests.Content.Sounds;

public sealed class ClipTests
{
    private static readonly AudioClip[] Loops = [SoundLoops.Day, SoundLoops.Night, SoundLoops.Chase, SoundLoops.Fire];

    [Fact]
    public void Every_clip_is_heard_has_headroom_and_begins_and_ends_without_a_click()
    {
        Assert.Distinct(SoundSystem.AllClips.Select(clip => clip.Name));
        Assert.All(SoundSystem.AllClips, clip =>
        {
            var samples = Array.ConvertAll(clip.Samples, AudioClip.LevelOf);
            Assert.InRange(samples.Max(MathF.Abs), 0.15f, 0.75f);
            // An average away from zero would make the wave jump when the clip starts or stops.
            Assert.InRange(samples.Average(), -0.002f, 0.002f);
            if (Loops.Contains(clip)) AssertSeamless(samples);
            else Assert.InRange(samples[^40..].Append(samples[0]).Max(MathF.Abs), 0, 0.002f);
        });
    }

    private static void AssertSeamless(float[] loop)
    {
        // A click is a kink in the wave that is sharper than any nearby.
        const int Reach = 200;
        // The loop's end followed by its beginning, so the seam lies between indexes 199 and 200.
        float[] join = [.. loop[^Reach..], .. loop[..Reach]];
        // Measures how sharply the wave bends: 0, 0.1, 0.2 gives 0, but 0, 0.1, 0 gives 0.2.
        var kinks = Enumerable.Range(1, join.Length - 2).ToLookup(
            i => i is Reach - 1 or Reach, i => MathF.Abs(join[i - 1] - 2 * join[i] + join[i + 1]));
        Assert.InRange(kinks[true].Max(), 0, kinks[false].Max() * 1.2f);

        Assert.All(loop.Chunk(AudioClip.SampleRate / 2).SkipLast(1), stretch => Assert.True(stretch.Max() > 0.02f, "A gap."));
    }
}
