namespace Emberwatch.Content.Sounds.Synthesis;

/// <summary>The everyday noises that the game's sounds are put together from.</summary>
internal static class Foley
{
    extension(Synth synth)
    {
        /// <summary>The dull weight of something landing.</summary>
        public void Thud(float at, float seconds, float level, float hertz)
        {
            synth.Tone(at, seconds, level * 0.7f, new Glide(1.5f, 0.95f, 0.75f) * synth.About(hertz), attack: 0.03f);
            synth.Noise(at, seconds * 0.8f, level * 0.7f, new Glide(4, 2.2f, 1.5f) * hertz, resonance: 0.8f, attack: 0.03f);
        }

        /// <summary>A blow on something hard: the contact, then the ring.</summary>
        public void Knock(float at, float seconds, float level, float hertz, Timbre timbre)
        {
            synth.Noise(at, 0.03f, level * 0.5f, MathF.Min(hertz * 4, 3600), resonance: 0.7f, attack: 0.03f);
            synth.Ring(at, seconds, level, synth.About(hertz), timbre);
        }

        /// <summary>Air parting around something swung or thrown.</summary>
        public void Whoosh(float at, float seconds, float level, float hertz) =>
            synth.Noise(at, seconds, level, new Glide(0.4f, 1, 0.45f) * synth.About(hertz), resonance: 2, attack: 0.45f);

        /// <summary>Many tiny snaps that thin out: leaves, cloth, paper, grit, embers.</summary>
        public void Rustle(float at, float seconds, float level, float hertz, int grains)
        {
            for (var i = 0; i < grains; i++)
            {
                var (progress, strength) = synth.Scatter();
                var pitch = hertz * synth.Between(0.55f, 1.6f);
                synth.Noise(at + progress * seconds, synth.Between(0.008f, 0.035f), level * strength, pitch, resonance: 1.5f);
            }
        }

        /// <summary>Loose pieces tumbling to rest.</summary>
        public void Clatter(float at, float seconds, float level, float hertz, Timbre timbre, int pieces, float ring = 0.08f)
        {
            for (var i = 0; i < pieces; i++)
            {
                var (progress, strength) = synth.Scatter();
                synth.Knock(at + progress * seconds, ring, level * strength, hertz * synth.Between(0.65f, 1.5f), timbre);
            }
        }

        /// <summary>Wood or rope under strain, sticking and slipping so many times a second.</summary>
        public void Creak(float at, float seconds, float level, float hertz, Glide slipsPerSecond)
        {
            var body = synth.About(hertz);
            for (var time = 0f; time < seconds; time += synth.Between(0.95f, 1.05f) / slipsPerSecond.At(time / seconds))
            {
                var strain = MathF.Sin(MathF.PI * (0.05f + 0.9f * time / seconds));
                var pitch = body * (0.93f + 0.14f * strain);
                synth.Ring(at + time, 0.035f, level * strain * synth.Between(0.6f, 1), pitch, Timbre.Wood);
            }
        }

        /// <summary>Mud or water giving way: a wet smack and rising bubbles.</summary>
        public void Squelch(float at, float seconds, float level, float hertz, int bubbles)
        {
            synth.Noise(at, seconds, level, new Glide(0.7f, 1.3f, 2.6f) * synth.About(hertz), resonance: 3, attack: 0.15f);
            for (var i = 0; i < bubbles; i++)
            {
                var (progress, strength) = synth.Scatter();
                var pitch = new Glide(1, 1.25f, 1.9f) * (hertz * synth.Between(0.6f, 2));
                synth.Tone(at + progress * seconds, synth.Between(0.025f, 0.06f), level * strength * 0.7f, pitch, attack: 0.08f);
            }
        }

        /// <summary>Notes one after another, in semitones above D.</summary>
        public void Phrase(float at, float beat, float ring, float level, Timbre timbre, params ReadOnlySpan<int> notes)
        {
            for (var i = 0; i < notes.Length; i++)
            {
                synth.Ring(at + i * beat, ring, synth.About(level), Notes.AboveD(notes[i]), timbre);
            }
        }

        /// <summary>When one grain of a burst falls, 0 to 1, and how hard: most come early, and late ones are faint.</summary>
        private (float Progress, float Strength) Scatter()
        {
            var progress = MathF.Pow(synth.Between(0, 1), 1.5f);
            return (progress, synth.Between(0.3f, 1) * (1 - 0.8f * progress));
        }
    }
}
