namespace Emberwatch.Desktop.Drawing;

/// <summary>The light of one frame: the sky, the sun, and the few point lights that matter most to the view.</summary>
internal sealed class Lighting
{
    public const int MostLights = 4;

    /// <summary>A new sky comes over in a few seconds, as the fog does.</summary>
    private const float SkySharpness = 0.9f;

    private const float PointLightGainAtNight = 3.5f;
    private const float PointLightGainByDay = 1.2f;

    // One more than is drawn: the best of the rest tells how close the last one is to losing its place.
    private readonly (PointLight Light, float Weight)[] _ranking = new (PointLight, float)[MostLights + 1];
    private readonly (Vector3 Position, float Range, Vector3 Color)[] _lights = new (Vector3, float, Vector3)[MostLights];
    private int _count;
    private Camera? _camera;

    public Vector3 Zenith { get; private set; }
    public Vector3 Horizon { get; private set; }
    public Vector3 Disc { get; private set; }
    public Vector3 Above { get; private set; }
    public Vector3 Below { get; private set; }
    public Vector3 Sun { get; private set; }
    public Vector3 ToSun { get; private set; }
    public float Stars { get; private set; }

    /// <summary>The share of their hue that things lose where no flame lights them, so that all of the night is blue.</summary>
    public float Dimness => 0.55f * Stars;

    public void Gather(View view, float realSeconds)
    {
        EaseSky(view.Camera == _camera ? Scalars.EaseFactor(SkySharpness, realSeconds) : 1);
        _camera = view.Camera;
        Rank(view);

        // The eye adapts: a fire that rules the night is hardly seen on sunlit ground.
        var gain = float.Lerp(PointLightGainAtNight, PointLightGainByDay, Scalars.SmoothStep(0.25f, 0.6f, Above.Y));
        var runnerUp = _ranking[MostLights].Weight;
        for (_count = 0; _count < MostLights && _ranking[_count] is ({ } light, var weight); _count++)
        {
            var color = light.Color.Rgb * light.Intensity * (1 + light.Flicker * Waver(light.SceneObject.Id));
            var standing = runnerUp > 0 ? Scalars.InverseLerp(runnerUp, runnerUp * 1.3f, weight) : 1;
            _lights[_count] = (light.Transform.Position, light.Range, color * color * gain * standing);
        }
    }

    /// <summary>One bit for each point light that reaches into the box.</summary>
    public int LightsOn(in Bounds bounds)
    {
        var mask = 0;
        for (var i = 0; i < _count; i++)
        {
            if (bounds.DistanceTo(_lights[i].Position) < _lights[i].Range) mask |= 1 << i;
        }

        return mask;
    }

    public void SendLights(ShaderProgram shader, int mask, Vector3 eye)
    {
        Span<Vector4> places = stackalloc Vector4[MostLights];
        Span<Vector4> colors = stackalloc Vector4[MostLights];
        var sent = 0;
        for (var i = 0; i < _count; i++)
        {
            if ((mask & 1 << i) == 0) continue;
            places[sent] = new Vector4(_lights[i].Position - eye, 1 / _lights[i].Range);
            colors[sent++] = new Vector4(_lights[i].Color, 0);
        }

        shader.Set("lightCount", sent);
        shader.Set("lightPlaces", places);
        shader.Set("lightColors", colors);
    }

    /// <summary>From -1 to 1; three waves that never fall into step.</summary>
    private static float Waver(long phase)
    {
        var time = Time.Now + phase;
        return (float)(Math.Sin(time * 7.3) * 0.45 + Math.Sin(time * 12.9) * 0.35 + Math.Sin(time * 23.1) * 0.2);
    }

    private void EaseSky(float share)
    {
        var (sky, sun) = (Atmosphere.Skybox, SunLight.Current);
        Zenith = Vector3.Lerp(Zenith, sky.Zenith.Rgb, share);
        Horizon = Vector3.Lerp(Horizon, sky.Horizon.Rgb, share);
        Disc = Vector3.Lerp(Disc, sky.Disc.Rgb, share);
        Above = Vector3.Lerp(Above, sky.AmbientAbove.Rgb, share);
        Below = Vector3.Lerp(Below, sky.AmbientBelow.Rgb, share);
        Stars = float.Lerp(Stars, sky.Stars, share);
        Sun = Vector3.Lerp(Sun, sun is null ? default : sun.Color.Rgb * sun.Intensity, share);
        ToSun = -(sun?.Transform.Forward ?? Vector3.UnitY);
    }

    private void Rank(View view)
    {
        Array.Clear(_ranking);
        for (var i = 0; i < PointLight.Live.Count; i++)
        {
            var light = PointLight.Live[i];
            var (position, reach) = (light.Transform.Position, new Vector3(light.Range));
            if (!view.Sees(new Bounds(position - reach, position + reach))) continue;

            var entry = (light, Weight: light.Intensity * light.Range / (light.Range + Vector3.Distance(position, view.Eye)));
            for (var place = 0; place < _ranking.Length; place++)
            {
                if (entry.Weight > _ranking[place].Weight) (entry, _ranking[place]) = (_ranking[place], entry);
            }
        }
    }
}
