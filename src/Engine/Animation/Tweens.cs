namespace Emberwatch.Engine.Animation;

/// <summary>Values that glide to a target in scaled time. A tween ends with the component it belongs to.</summary>
public static class Tweens
{
    private static readonly List<Tween> Running = [];

    /// <summary>
    /// After the delay, moves a value in a straight line from wherever it then is to <paramref name="to"/>.
    /// </summary>
    public static void To(
        Component owner, Func<float> get, Action<float> set, float to, float seconds,
        float delay = 0, Action? onComplete = null) =>
        Running.Add(new Tween(owner, get, set, to, seconds, onComplete) { Elapsed = -delay });

    public static void FadeVolume(AudioSource source, float to, float unitsPerSecond) =>
        To(source, () => source.Volume, volume => source.Volume = volume, to, MathF.Abs(to - source.Volume) / unitsPerSecond);

    /// <summary>Ends the owner's tweens where they stand, without completing them.</summary>
    public static void Kill(Component owner)
    {
        foreach (var tween in Running) tween.IsOver |= tween.Owner == owner;
    }

    internal static void Advance()
    {
        for (int i = 0, count = Running.Count; i < count; i++) Guarded.Call(Running[i], static tween => tween.Advance());
        Running.RemoveAll(static tween => tween.IsOver);
    }

    internal static void Reset() => Running.Clear();

    private sealed class Tween(Component owner, Func<float> get, Action<float> set, float to, float seconds, Action? onComplete)
    {
        private float? _from;

        public Component Owner => owner;
        public float Elapsed { get; set; }
        public bool IsOver { get; set; }

        public void Advance()
        {
            IsOver |= owner.IsDestroyed;
            Elapsed += Time.Delta;
            if (IsOver || Elapsed < 0) return;

            _from ??= get();
            IsOver = !(Elapsed < seconds);
            set(IsOver ? to : float.Lerp(_from.Value, to, Elapsed / seconds));
            if (IsOver) onComplete?.Invoke();
        }
    }
}
