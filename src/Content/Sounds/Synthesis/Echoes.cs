namespace Emberwatch.Content.Sounds.Synthesis;

/// <summary>The valley's reverberation: four delay lines that feed each other and lose their treble on every round.</summary>
internal sealed class Echoes(float decaySeconds)
{
    // Primes, so that the echoes never fall into step.
    private readonly Line _a = new(1433, decaySeconds), _b = new(1987, decaySeconds);
    private readonly Line _c = new(2687, decaySeconds), _d = new(3571, decaySeconds);

    public float Next(float input)
    {
        var (a, b, c, d) = (_a.Read(), _b.Read(), _c.Read(), _d.Read());
        _a.Write(input + (a + b + c + d) / 2);
        _b.Write(input + (a - b + c - d) / 2);
        _c.Write(input + (a + b - c - d) / 2);
        _d.Write(input + (a - b - c + d) / 2);
        return (a + b + c + d) / 2;
    }

    private sealed class Line(int length, float decaySeconds)
    {
        private readonly float[] _ring = new float[length];
        private readonly float _loss = MathF.Pow(0.001f, length / (decaySeconds * AudioClip.SampleRate));
        private LowPass _air = new(4200);
        private int _position;

        public float Read() => _air.Next(_ring[_position]) * _loss;

        public void Write(float value)
        {
            _ring[_position] = value;
            if (++_position == length) _position = 0;
        }
    }
}
