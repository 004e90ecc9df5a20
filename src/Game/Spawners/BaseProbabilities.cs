namespace Emberwatch.Game.Spawners;

/// <summary>One entry of a weighted table. Weights are relative, and need not add up to anything.</summary>
public sealed class BaseProbability<T>
{
    public float Probability { get; set; }
    public T? ProbabilityTarget { get; init; }
    public bool IsNumberLimited { get; init; }

    /// <summary>How often the target may have been used already before this entry is left out.</summary>
    public int NumberLimit { get; init; }
}

/// <summary>A weighted table to draw from.</summary>
public abstract class BaseProbabilities<T> : DataAsset
{
    public bool dontClampProbabilities;

    public List<BaseProbability<T>> ProbabilitiesList { get; init; } = [];

    /// <param name="alreadyUsed">The targets drawn so far, repeats counted. With none, the limits are ignored.</param>
    public T? GetRandom(IEnumerable<T?>? alreadyUsed = null)
    {
        var roll = Chance.Value;
        var candidates = alreadyUsed is null ? ProbabilitiesList : ProbabilitiesList.FindAll(entry => IsLeft(entry, alreadyUsed));
        var total = SumOf(candidates);
        var reached = 0f;
        foreach (var entry in candidates)
        {
            reached += entry.Probability;
            if (roll <= reached / total) return entry.ProbabilityTarget;
        }

        Log.Warning("Chance out of range!", this);
        return ProbabilitiesList is [var first, ..] ? first.ProbabilityTarget : default;
    }

    /// <summary>For a designer's tool, after an edit.</summary>
    public void Validate()
    {
        if (!dontClampProbabilities) ClampSumOfProbabilities();
    }

    /// <summary>Scales weights that add up to more than 100 down to percentages.</summary>
    public void ClampSumOfProbabilities()
    {
        var sum = SumOf(ProbabilitiesList);
        if (sum <= 100.00001f) return;
        foreach (var entry in ProbabilitiesList) entry.Probability = entry.Probability * 100 / sum;
    }

    private static bool IsLeft(BaseProbability<T> entry, IEnumerable<T?> alreadyUsed) =>
        !entry.IsNumberLimited || alreadyUsed.Count(used => Equals(used, entry.ProbabilityTarget)) < entry.NumberLimit;

    private static float SumOf(List<BaseProbability<T>> entries) => (float)entries.Sum(entry => (double)entry.Probability);
}

/// <summary>How many things a spawn makes.</summary>
public sealed class NumberProbabilities : BaseProbabilities<int>;

/// <summary>Which item a spawn makes.</summary>
public sealed class ItemsProbabilities : BaseProbabilities<ItemConfig>;

/// <summary>Which template a spawn places.</summary>
public sealed class TemplateObjectsProbabilities : BaseProbabilities<Template<SceneObject>>;
